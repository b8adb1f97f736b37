namespace LunchPunch.Scenes;

/// <summary>What every developers' test scene has around its content: sound, routines, and its manager first.</summary>
internal static class TestScene
{
    public static IEnumerable<Node> Around(SceneManager manager, params Node[] content) =>
    [
        AudioLayout.Build(), new Node("Services").With(new CoroutineManager()), .. content,
        new Node("Test scene").With(new Ignition { ManagerOverride = manager }, manager),
    ];
}
