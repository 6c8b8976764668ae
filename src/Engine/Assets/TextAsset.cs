namespace Candlewick.Engine.Assets;

/// <summary>A text file of the content, read whole as UTF-8 bytes turned to text, line ends untouched.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        Name = name;
        Text = text;
    }

    public string Name { get; }
    public string Text { get; }

    /// <summary>Reads a file under the content folder; null (and a log line) when it is missing.</summary>
    public static TextAsset? FromContent(string relativePath)
    {
        var path = ContentFolder.PathOf(relativePath);
        if (!File.Exists(path))
        {
            Services.Log.Error($"Content file missing: {relativePath}");
            return null;
        }
        // Decoding keeps a leading byte-order mark as U+FEFF; the table loader strips it.
        var bytes = File.ReadAllBytes(path);
        return new TextAsset(Path.GetFileName(relativePath), new System.Text.UTF8Encoding(false).GetString(bytes));
    }
}
