using System.Text;

/// <summary>A developer's tool beside a camera: K takes a picture of any size, and V takes one every frame.</summary>
public sealed class PhotoShot : Component
{
    /// <summary>In lower case, each is also the extension of its files.</summary>
    public enum Format
    {
        RAW,
        JPG,
        PNG,
        PPM,
    }

    public int captureWidth = 3840;
    public int captureHeight = 2160;

    /// <summary>Left out of the picture.</summary>
    public SceneObject? hideGameObject;

    /// <summary>Keeps the first picture's size for all that follow, so that the host can reuse its render target.</summary>
    public bool optimizeForManyScreenshots = true;

    public Format format = Format.PPM;

    /// <summary>When empty, "screenshots" in the data folder.</summary>
    public string? folder = "";

    (int Width, int Height)? rect;
    int counter;
    bool captureScreenshot;
    bool captureVideo;

    /// <summary>Asks for one picture at the next frame.</summary>
    public void CaptureScreenshot() => captureScreenshot = true;

    /// <summary>The path of the next file, which is never one that exists.</summary>
    public string uniqueFilename(int width, int height)
    {
        var extension = format.ToString().ToLowerInvariant();
        if (string.IsNullOrEmpty(folder))
        {
            var root = Device.IsEditor ? Path.GetFullPath($"{Device.DataFolder}/..") : Device.DataFolder;
            folder = Directory.CreateDirectory($"{root}/screenshots").FullName;
            counter = Directory.GetFiles(folder, $"screen_{width}x{height}*.{extension}").Length;
        }

        while (true)
        {
            var name = $"{folder}/screen_{width}x{height}_{counter++}.{extension}";
            if (!File.Exists(name))
                return name;
        }
    }

    protected override void OnFrame()
    {
        captureScreenshot |= !Input.IsTyping && Input.WasPressed(Key.K);
        captureVideo = !Input.IsTyping && Input.IsHeld(Key.V);
        if (captureScreenshot || captureVideo)
            TakePicture();
    }

    void TakePicture()
    {
        captureScreenshot = false;
        var (width, height) = rect ?? (captureWidth, captureHeight);
        rect = optimizeForManyScreenshots ? (width, height) : null;

        hideGameObject?.Active = false;
        var picture = Runtime.Host.Graphics.Capture(SceneObject.Require<Camera>(), width, height);
        hideGameObject?.Active = true;

        // Encoding takes far longer than a frame, so the thread does that too.
        var (name, chosen) = (uniqueFilename(width, height), format);
        new Thread(() => EngineConsole.Guard(() => Write(name, picture, chosen))).Start();
    }

    static void Write(string name, Picture picture, Format format)
    {
        var bytes = format switch
        {
            Format.PNG => picture.ToPng(),
            Format.JPG => picture.ToJpeg(),
            _ => picture.ToRgb(),
        };
        using (var file = new FileStream(name, FileMode.CreateNew))
        {
            if (format == Format.PPM)
                file.Write(Encoding.ASCII.GetBytes($"P6\n{picture.Width} {picture.Height}\n255\n"));
            file.Write(bytes);
        }
        EngineConsole.Log($"Wrote screenshot {name} of size {bytes.Length}");
    }
}
