/*
 * Moves, colours and scales a text along curves over a set time. TakeFromPool marks it active,
 * Show places it and restarts the clock, and Process advances it. Reaching the end only stops the
 * motion; ReturnToPool must still be called to hide the text and hand it back.
 */
using Corvane.Core;
using Corvane.Core.Pooling;

namespace Corvane.Windows;

/// <summary>A pooled text that floats upwards. Its owner steps it with <see cref="Process"/>.</summary>
public sealed class PopText : Component, IView
{
    public Label text = null!;
    public Gradient gradient = Gradient.White;
    public Curve flyUpCurve = Curve.Linear;
    public Curve scaleCurve = Curve.Constant(1);
    public float duration = 1;

    /// <summary>The whole rise, in world units.</summary>
    public float speed = 1;

    IPool? pool;
    float startYPos;
    float time = 1;
    Vector3 pos;

    public int InitialPoolCapacity => 100;
    public bool Active { get; private set; }

    public void SetUp(IViewFactory viewFactory) { }

    public void Show(string txt, Vector3 point, Quaternion rotation)
    {
        SceneObject.Active = true;
        text.Text = txt;
        (SceneObject.Position, SceneObject.Rotation) = (point, rotation);
        (time, startYPos, pos) = (0, point.Y, point);
        // Sets the starting colour and scale now, so that a reused text does not appear with those
        // of its last run.
        Dress(0);
    }

    public void Process(float deltaTime)
    {
        // Checked before the step, so the last one can overshoot: at duration 1, time 0.95 and
        // step 0.1, progress is 1.05. The rise is clamped, but colour and scale are evaluated at
        // 1.05.
        if (time > duration)
            return;

        time += deltaTime;
        var progress = time / duration;
        pos.Y = startYPos + speed * Math.Clamp(flyUpCurve.Evaluate(progress), 0, 1);
        SceneObject.Position = pos;
        Dress(progress);
    }

    public SceneObject GetRoot() => SceneObject;

    public void Init(IPool pool) => this.pool = pool;

    public void TakeFromPool() => Active = true;

    public void ReturnToPool()
    {
        Active = SceneObject.Active = false;
        pool?.Return(this);
    }

    public void Dispose() => SceneObject.Destroy();

    void Dress(float progress)
    {
        text.Color = gradient.Evaluate(progress);
        SceneObject.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
    }
}
