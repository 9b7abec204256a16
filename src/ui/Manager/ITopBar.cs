/*
 * Describes a bar that can be initialised, shown, hidden and reached by its rectangle.
 */
namespace Corvane.Core;

public interface ITopBar
{
    bool IsShown { get; set; }
    LayoutRect RectTransform { get; }

    void Init();
}
