/*
 * Checks how RecordJson turns a record's fields into JSON and back, which input it ignores and
 * which it refuses.
 */
using System.Text.Json;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    /// <summary>
    /// This is an untouched Sample, with its fields in the order of their declaration.
    /// </summary>
    private const string Defaults = """{"Share":0.5,"Name":"none","Counts":[1]}""";

    /// <summary>
    /// A name in the wrong case, an unknown name and a property are passed over, and a null leaves
    /// the default. An empty array is a value and replaces it. Fields read in another order are
    /// written in the declared one.
    /// </summary>
    [Theory]
    [InlineData("{}", Defaults)]
    [InlineData("""{"name":"wrong case","Unknown":{"x":[]},"Derived":9}""", Defaults)]
    [InlineData("""{"Name":null,"Counts":null}""", Defaults)]
    [InlineData("""{"Counts":[],"Name":"é","Share":0.07}""", """{"Share":0.07,"Name":"é","Counts":[]}""")]
    public void OnlyFieldsTravelByExactNameAndInOrder(string read, string written) =>
        Assert.Equal(written, RecordJson.Write(RecordJson.Read<Sample>(read)!));

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Share":"0.5"}""")]
    [InlineData("""{"Share":1e99}""")]
    [InlineData("""{"Name":"\ud800"}""")]
    public void EveryKindOfBadTextFailsInOneWay(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Sample>(text));

    /// <summary>
    /// JSON has no NaN, so zero is written in its place.
    /// </summary>
    [Fact]
    public void AStrayNaNDoesNotMakeARecordUnwritable() =>
        Assert.StartsWith("""{"Share":0,""", RecordJson.Write(new Sample { Share = float.NaN }));

    private sealed class Sample
    {
        public float Share = 0.5f;
        public string Name = "none";
        public int[] Counts = [1];

        public int Derived { get; set; }
    }
}
