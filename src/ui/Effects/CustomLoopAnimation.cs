namespace Corvane.Windows;

/// <summary>Pulses its object's scale along a curve, over and over, in real time.</summary>
public sealed class CustomLoopAnimation : Component
{
    public Curve curve = Curve.Linear;
    public float duration = 1;

    float time;

    public void Pause()
    {
        SceneObject.LocalScale = Vector3.One;
        Enabled = false;
    }

    public void Resume() => Enabled = true;

    protected override void OnFrame()
    {
        SceneObject.LocalScale = new Vector3(curve.Evaluate(time));
        time += Time.RealDelta / duration;
        if (time >= 1)
            time = 0;
    }
}
