public sealed partial class ShopController
{
    const float DotSpacing = 70;
    const float OpeningDotAlpha = 0.39f;
    const float ModelYaw = -20;

    static readonly Vector3 ModelPlace = new(0, -0.45f, 1.75f);

    public List<Image> dotsList = [];
    public List<Skin> pageSkins = [];
    public Color gradientStart;
    public Color gradientEnd;

    /// <summary>The cells of the main page whose skins are locked.</summary>
    public List<int> closedSkins = [];

    /// <summary>The price of an unlock on the current page.</summary>
    public int groupCost = 500;

    /// <summary>The current page.</summary>
    public int currentDot;

    /// <summary>
    /// Replaced by ShopInit, which builds the real pages from the game's skins each time the shop
    /// opens.
    /// </summary>
    SkinPages pages = new([]);

    public int amountOfDots => pages.Count;

    SceneObject MainPage => skinsContainer.SceneObject;
    Skin SelectedSkin => levelDatabase.skins[Game.currentSkin];

    public IReadOnlyList<Skin> GetSkinsPage(int page) => pages[page];

    /// <summary>Dresses the cells and the buttons in a preset's colours.</summary>
    public void SetBackground(Color start, Color end)
    {
        (gradientStart, gradientEnd) = (start, end);
        // Storing the colours would not repaint cells already on show, since SetUpPage reads them
        // only when a page is next set up.
        foreach (var page in (ReadOnlySpan<FadeGroup>)[skinsContainerCanvas, leftSkinsContainer, rightSkinsContainer])
        {
            for (var i = 0; i < SkinPages.PageSize; i++)
            {
                var cell = CellOf(page, i);
                cell.Background.Color = start;
                cell.QuestionMark.Color = cell.Frame.Color = end;
            }
        }
        randomUnlockBackgroundLeft.Color = randomUnlockBackgroundCenter.Color = randomUnlockBackgroundRight.Color = end;
        watchAdBackgroundLeft.Color = watchAdBackgroundCenter.Color = watchAdBackgroundRight.Color = end;
        randomUnlockTextLeft.Color = randomUnlockTextCenter.Color = randomUnlockTextRight.Color = start;
        watchAdTextLeft.Color = watchAdTextCenter.Color = watchAdTextRight.Color = start;
    }

    /// <summary>
    /// A page object's first SkinPages.PageSize children must be its cells, in the order of the
    /// page's skins, because cell and skin are looked up by the same index.
    /// </summary>
    static SkinCell CellOf(FadeGroup pageObject, int index) => new(pageObject.SceneObject.Children[index]);

    void SetUpDots()
    {
        var container = dotsContainer.SceneObject;
        // Needs at least one dot in the scene to copy from. Dots beyond the page count are not
        // destroyed but switched off below, so a later opening can use them again.
        while (container.Children.Count < amountOfDots)
            container.Children[0].Copy(container);
        container.Rect!.Size = container.Rect.Size with { X = DotSpacing * amountOfDots };

        foreach (var (k, dot) in container.Children.Index())
        {
            dot.Active = k < amountOfDots;
            // Centres the row on the container: three pages give -70, 0 and 70, four give -105,
            // -35, 35 and 105.
            dot.LocalPosition = new(DotSpacing * (k - (amountOfDots - 1) / 2f), 0, 0);
        }
        // Leaves out the surplus dots, so that an index in this list is also a page number, as
        // LightCurrentDot and the cross-fade of a drag expect.
        dotsList = [.. container.Children.Take(amountOfDots).Select(dot => dot.Require<Image>())];
        LightCurrentDot(OpeningDotAlpha);
    }

    void LightCurrentDot(float othersAlpha)
    {
        for (var k = 0; k < dotsList.Count; k++)
            dotsList[k].Color = Color.White.WithAlpha(k == currentDot ? 1 : othersAlpha);
    }

    void SetUpMainPage()
    {
        // Set before the page is, though CostOf falls back on the old groupCost: a group that has
        // no price thus inherits that of the page shown before.
        groupCost = CostOf(currentDot);
        SetUpPage(mainSkinsCamerasContainer, skinsContainerCanvas, currentDot);

        var skins = GetSkinsPage(currentDot);
        // Holds positions within the page, not indices into all skins. With four skins of which
        // the first and third are owned, it is [1, 3]. Wear runs this method again after an
        // unlock, which takes the new skin off the list.
        closedSkins = [.. Enumerable.Range(0, skins.Count).Where(i => !IsOwned(skins[i]))];
    }

    /// <summary>The price of an unlock on a page. A group without a price of its own keeps the one in force.</summary>
    int CostOf(int page) =>
        Array.IndexOf(levelDatabase.skinGroups, GetSkinsPage(page)[0].group) is >= 0 and var group
            ? levelDatabase.skinGroupCosts[group]
            : groupCost;

    (Label Price, Button Button) UnlockOf(FadeGroup pageObject) =>
        pageObject == leftSkinsContainer ? (randomUnlockTextLeft, randomUnlockButtonLeft)
        : pageObject == rightSkinsContainer ? (randomUnlockTextRight, randomUnlockButtonRight)
        : (randomUnlockTextCenter, randomUnlockButton);

    void SetUpPage(SceneObject cameras, FadeGroup pageObject, int page)
    {
        var skins = GetSkinsPage(page);
        var title = pageObject.SceneObject.Child("Group Title");
        // A page is titled and priced by its first skin, so its skins are expected to share one
        // group.
        title.Children[0].Require<Label>().Text = skins[0].group.ToUpperInvariant();
        title.Active = pageObject.SceneObject.Child("Shop Buttons").Active = cameras.Active = true;

        // A neighbour's button is only looked at, so it is set once here; the main page's follows the gems each frame.
        var (price, unlock) = UnlockOf(pageObject);
        var cost = CostOf(page);
        price.Text = cost.ToString();
        unlock.LooksUnavailable = Game.gemsCount < cost || skins.All(IsOwned);

        for (var i = 0; i < SkinPages.PageSize; i++)
        {
            // A page with fewer skins than cells yields null for the rest, and those cells are
            // hidden below.
            var (cell, skin) = (CellOf(pageObject, i), skins.ElementAtOrDefault(i));
            var isOwned = skin is not null && IsOwned(skin);
            cell.SceneObject.Active = skin is not null;
            cell.SkinImage.Active = isOwned;
            cell.QuestionMark.SceneObject.Active = !isOwned;
            cell.Background.Color = gradientStart;
            cell.Frame.Color = skin == SelectedSkin ? Color.Red : gradientEnd;
            // Slot i belongs to cell i. A locked or missing skin passes null, which also clears
            // out any model left from the page shown here before.
            Exhibit(cameras.Children[i], isOwned ? skin : null);
        }
    }

    void DisablePage(SceneObject cameras, FadeGroup pageObject)
    {
        foreach (var slot in cameras.Children)
            Exhibit(slot, null);
        cameras.Active = false;

        for (var i = 0; i < SkinPages.PageSize; i++)
            CellOf(pageObject, i).Frame.Color = gradientEnd;
        // Takes in the cells, the title and the buttons alike. SetUpPage switches back on what its
        // page needs, so it must run before the page object is shown again.
        foreach (var child in pageObject.SceneObject.Children)
            child.Active = false;
    }

    // The two share one set of camera slots, so a page that was left set up would show the other's models.
    void ClearNeighbours()
    {
        // Call this before setting up a neighbour, never after, as either call empties the shared
        // slots. Swap and OnBeginDrag both keep to that order.
        DisablePage(sideSkinsCamerasContainer, leftSkinsContainer);
        DisablePage(sideSkinsCamerasContainer, rightSkinsContainer);
    }

    /// <summary>Puts a skin's model in front of a slot's camera, or with none switches the slot off.</summary>
    static void Exhibit(SceneObject slot, Skin? skin)
    {
        // The first child of a slot is taken to be the holder made by an earlier call. Removing it
        // first leaves room for the new one, so a slot shows one model at a time.
        if (slot.Children is [var previous, ..])
            previous.DestroyNow();
        slot.Active = skin is not null;
        if (skin is null)
            return;

        // The placing in front of the camera is set on this holder, with the model copied in
        // beneath it, so the skin's prefab is left unchanged.
        var holder = new SceneObject("Parent")
        {
            LocalPosition = ModelPlace,
            LocalRotation = Quaternion.Euler(0, ModelYaw, 0),
        };
        holder.SetParent(slot);
        skin.prefab.Copy(holder);
    }
}
