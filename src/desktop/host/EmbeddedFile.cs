namespace Wobby.Desktop;

/// <summary>The fonts and shaders, which travel inside the host's own assembly.</summary>
static class EmbeddedFile
{
    public static byte[] Read(string name)
    {
        using var stream =
            typeof(EmbeddedFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
