/*
 * Lights or darkens one star, as StarBar decides from its position.
 */
namespace Corvane.Windows;

public sealed class StarElement : ElementFor<bool>
{
    public SceneObject activeStar = null!;

    protected override void OnSetUp(bool isLit) => activeStar.Active = isLit;

    protected override void OnClicked() { }
}
