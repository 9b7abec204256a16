namespace Wobby.Content;

/// <summary>A row of slots far below the track, each with a camera that films the skin in it for a cell of the shop.</summary>
sealed class SkinStudio
{
    const int PictureSize = 256;
    const float Depth = -500;

    /// <summary>Further than a camera sees.</summary>
    const float SlotSpacing = 20;

    public SkinStudio(string name, int row)
    {
        Slots = new SceneObject(name) { Active = false };
        Root = new SceneObject("Studio", Slots) { LocalPosition = new(0, Depth - row * SlotSpacing, 0) };
        foreach (var (i, picture) in Pictures.Index())
        {
            var place = new Vector3(i * SlotSpacing, 0, 0);
            var camera = new Camera
            {
                Target = picture,
                FieldOfView = 24,
                Far = SlotSpacing / 2,
                Enabled = false,
            };

            // A slot's children are the shop's to clear, so its camera stands apart from it.
            Root.With(
                new SceneObject("Camera", camera)
                {
                    LocalPosition = place + new Vector3(0, 1.6f, -2.3f),
                    LocalRotation = Quaternion.Euler(20.5f, 0, 0),
                }
            );
            Slots.With(new SceneObject("Slot", new CameraSwitch { camera = camera }) { LocalPosition = place });
        }
    }

    public SceneObject Root { get; }
    public SceneObject Slots { get; }

    public Texture[] Pictures { get; } =
    [.. Enumerable.Range(0, SkinPages.PageSize).Select(_ => new Texture(PictureSize, PictureSize))];

    /// <summary>Runs a camera for as long as its own object is active.</summary>
    sealed class CameraSwitch : Component
    {
        public Camera camera = null!;

        protected override void OnEnabled() => camera.Enabled = true;

        protected override void OnDisabled() => camera.Enabled = false;

        protected override void OnDestroyed() => camera.Target!.Destroy();
    }
}
