/// <summary>The skins dealt on to pages, group after group. A group's last few skins make its first page.</summary>
public sealed class SkinPages(IEnumerable<IEnumerable<Skin>> groups)
{
    public const int PageSize = 6;

    readonly List<Skin[]> pages = [.. groups.SelectMany(group => group.Chunk(PageSize).Reverse())];

    public int Count => pages.Count;

    /// <summary>Empty past the last page.</summary>
    public IReadOnlyList<Skin> this[int page] => pages.ElementAtOrDefault(page) ?? [];

    public int PageOf(Skin skin) => Math.Max(0, pages.FindIndex(page => page.Contains(skin)));
}
