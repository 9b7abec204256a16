namespace Corvane.Localization;

/// <summary>A table of texts with a key to a line and a language to a column. It knows no quoting.</summary>
sealed class Sheet
{
    public Sheet(string text, Extention extention)
    {
        var separator = extention == Extention.CSV ? ',' : '\t';
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Header = lines.FirstOrDefault()?.Replace('\u00a0', ' ').Split(separator) ?? [];
        Languages = [.. Header.Select(ParseLanguage)];
        Rows = [.. lines.Skip(1).Select(line => line.Split(separator))];
    }

    public string[] Header { get; }

    /// <summary>The language that each header cell names, if it does.</summary>
    public SystemLanguage?[] Languages { get; }

    public string[][] Rows { get; }

    /// <summary>False for, say, an error page that was served in the sheet's place.</summary>
    public bool HasTexts => Rows.Length > 0 && Languages.Skip(1).Any(language => language is not null);

    static SystemLanguage? ParseLanguage(string cell) =>
        !cell.Contains(',') && Enum.TryParse<SystemLanguage>(cell, out var language) ? language : null;
}
