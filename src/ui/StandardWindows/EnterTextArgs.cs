/*
 * Carries the title key, starting text and length bounds that EnterTextWindow applies.
 */
namespace Corvane.Windows;

public sealed class EnterTextArgs
{
    public string titleKey = "";
    public int characherLimit = 12;
    public int minCharsAmount = 3;
    public string originalText = "";
}
