/*
 * Holds what one language button draws, as it stood when built.
 */
namespace Corvane.Windows;

public record struct LanguageView(SystemLanguage Language, Texture? Icon, bool IsCurrentLanguage);
