/*
 * Checks how the window manager copes with bad templates. Each test alters the templates in the
 * prepare callback, before the application starts, and then reads the log and tries to show a
 * window.
 */
namespace Corvane.Windows.Tests;

public class RegistrationTests
{
    [Fact]
    public void A_duplicate_and_a_broken_template_are_reported_and_left_out()
    {
        using var run = WindowsRun.Start(_ =>
        {
            WindowsRun.AddTemplate(Kit.Group("Second", new Note()));
            WindowsRun.AddTemplate(Kit.Group("Broken", new Broken()));
        });

        // Both templates hold a Note, and the one registered first, named Note, is kept.
        Assert.Equal("Note", run.ShowWindow<Note>().Name);
        Assert.Null(run.Windows.Show<Broken>());
        // Collection checks count and order: the first three lines come from the start, the last
        // two from the attempt to show Broken.
        Assert.Collection(
            run.TakeErrors(),
            line => Assert.Contains("no controls", line),
            line => Assert.Equal("Window <b>Broken</b> not initialized! Exception was thrown. Ignoring...", line),
            line => Assert.StartsWith("Ignoring window Second of type Note. Already added!", line),
            line => Assert.StartsWith("Error trying to get window of type Broken. Not found!", line),
            line => Assert.Equal("Cannot show window! Argument is null", line)
        );
    }

    [Fact]
    public void A_missing_root_canvas_is_made_once_with_a_warning()
    {
        using var run = WindowsRun.Start(manager => manager.SceneObject.Child("Window").DestroyNow());

        run.ShowWindow<Note>();

        // Passes only if exactly one such line was logged, although a window was shown as well.
        Assert.Single(run.Log, "Canvas root of type Window not found. Creating default one");
        Assert.NotNull(run.FindControl("Close"));
    }

    sealed class Broken : Window
    {
        public override void Init(WindowsManager windowsManager) => throw new InvalidOperationException("no controls");
    }
}
