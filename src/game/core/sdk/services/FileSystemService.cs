namespace QelKitInternal;

/// <summary>One file of the SDK's in the data folder. A failed write is reported here and goes no further.</summary>
public sealed class FileSystemService(string fileName)
{
    private const string Tag = "[FileSystemService]";

    private static readonly Lock Writing = new();

    public string FileName { get; } = fileName;

    public void SaveFile(byte[] bytes)
    {
        try
        {
            lock (Writing)
                DataFolder.WriteBytes(FileName, bytes);
        }
        catch (IOException exception)
        {
            QKUtils.HandleError($"{Tag}[SaveFile] exception: {exception.Message}");
        }
    }
}
