/*
 * Turns what the host does to the showroom into console lines: clicks, drags, size, pause, focus
 * and quitting. Counter must be set before Count is first called, since the new total is written
 * to it.
 */
namespace Wobby.Testing;

/// <summary>Counts clicks, without saving them, and logs whatever else reaches the showroom.</summary>
sealed class Reporter : Component, IDragHandler
{
    Vector2 size;
    Vector2 dragged;

    public Label Counter { get; set; } = null!;

    public void Count()
    {
        var clicks = PreferenceStore.GetInt(Showroom.ClicksKey) + 1;
        PreferenceStore.SetInt(Showroom.ClicksKey, clicks);
        EngineConsole.Log(Counter.Text = $"{clicks} clicks");
        // The pitch rises by a tenth with each click, so the third click from an empty count plays
        // at 1.3.
        SoundPlayer.Play(ResourceStore.Require<SoundClip>(Showroom.Sound), pitch: 1 + clicks / 10f);
    }

    public void HandleDrag(PointerEvent pointer) => EngineConsole.Log($"dragged {dragged += pointer.Delta}");

    protected override void OnWake()
    {
        Device.ConfinePointer = true;
        var gem = new Image { Sprite = ResourceStore.Require<Texture>(Showroom.Picture) };
        SceneObject.With(new SceneObject("Gem", LayoutRect.At(0, 600, 200, 200), gem));
        SoundPlayer.PlayRandomMusic(ResourceStore.LoadAll<SoundClip>("Music"));
    }

    protected override void OnFrame()
    {
        // The stored size starts at zero, so the first frame reports the size too.
        if (size != Screen.Size)
            EngineConsole.Log($"size {size = Screen.Size}");
        if (Input.WasPressed(Key.Back))
            EngineConsole.Log("back");
    }

    protected override void HandlePauseChanged(bool paused) => EngineConsole.Log(paused ? "paused" : "resumed");

    protected override void HandleFocusChanged(bool focused) => EngineConsole.Log(focused ? "focused" : "unfocused");

    protected override void HandleQuit() => EngineConsole.Log("quit");
}
