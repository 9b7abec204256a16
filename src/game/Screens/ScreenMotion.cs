/// <summary>The entrances and exits that the screens share.</summary>
static class ScreenMotion
{
    /// <summary>Switches the group on and fades it in.</summary>
    public static Tween Appear(this FadeGroup group, float seconds)
    {
        group.SceneObject.Active = true;
        return group.FadeTo(1, seconds);
    }

    /// <summary>Fades the group out and then switches it off.</summary>
    public static Tween Vanish(this FadeGroup group, float seconds) =>
        group.FadeTo(0, seconds).WhenDone(() => group.SceneObject.Active = false);

    /// <summary>Moves up or down the middle of the screen.</summary>
    public static Tween SlideTo(this Graphic control, float y, float seconds) =>
        control.SceneObject.MoveTo(new(0, y, 0), seconds);

    /// <summary>Slides to just short of its place, and springs the rest of the way.</summary>
    /// <returns>The first leg. Stopping it calls the second off.</returns>
    public static Tween SpringIn(this Graphic control, (float Y, float Seconds) near, (float Y, float Seconds) home)
    {
        control.SceneObject.Active = true;
        return control
            .SlideTo(near.Y, near.Seconds)
            .WhenDone(() => control.SlideTo(home.Y, home.Seconds).Eased(Ease.BackOut));
    }
}
