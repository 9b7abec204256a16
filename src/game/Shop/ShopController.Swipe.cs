public sealed partial class ShopController : IDragHandler
{
    public const float PageSpacing = 800;

    const float RestingDotAlpha = 0.2f;

    /// <summary>The share of its way home that a page covers in a physics step.</summary>
    const float SettleShare = 0.2f;
    const float SnapDistance = 0.5f;

    /// <summary>
    /// Not read. Scaled by it and by the frame time, a drag made the page outrun the finger whenever the frames came
    /// slowly; a page now moves by the drag itself.
    /// </summary>
    public float dragMultiplier = 50;
    public float transparencyPerPixel = 0.001f;

    /// <summary>How far the first and the last page can be pulled outwards. Half as far turns a page.</summary>
    public float MAX_LEFT = 200;

    /// <summary>The last drag event's movement across the screen.</summary>
    public float lastDrag;

    bool takesSwipes;

    /// <summary>Whether a drag is in progress.</summary>
    bool newDrag;

    /// <summary>Whether the drag is towards the previous page.</summary>
    bool leftNew;

    /// <summary>Whether the drag began in a direction that has no page.</summary>
    bool border;

    /// <summary>Whether such a drag began towards the right.</summary>
    bool borderLeft;

    /// <summary>Whether the drag has turned its page.</summary>
    bool swaped;

    Routine? settling;

    bool IsFirstPage => currentDot == 0;
    bool IsLastPage => currentDot + 1 == amountOfDots;
    float PageX => MainPage.LocalPosition.X;

    public void OnBeginDrag(PointerEvent pointer)
    {
        newDrag = takesSwipes && !unlocking;
        if (!newDrag)
            return;
        settling?.Stop();
        ClearNeighbours();

        var delta = pointer.Delta.X;
        leftNew = borderLeft = delta > 0;
        border = delta == 0 || (leftNew ? IsFirstPage : IsLastPage);
        swaped = false;
        if (!border)
            SetUpPage(sideSkinsCamerasContainer, Neighbour(leftNew), currentDot + (leftNew ? -1 : 1));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!newDrag || !takesSwipes || unlocking)
            return;

        var move = lastDrag = pointer.Delta.X;
        var isOutwards = (move > 0 && IsFirstPage) || (move < 0 && IsLastPage);
        if (isOutwards && MathF.Sign(move) * (PageX + move) > MAX_LEFT)
        {
            DragToPositionX(MathF.Sign(move) * MAX_LEFT);
            return;
        }

        if (!isOutwards && !border && !swaped)
        {
            if (PageX < -MAX_LEFT / 2 && !IsLastPage)
                Swap(left: false);
            else if (PageX > MAX_LEFT / 2 && !IsFirstPage)
                Swap(left: true);
        }
        DragPositionX(move);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (newDrag && takesSwipes)
            settling = StartRoutine(ReturPosToStart());
        newDrag = false;
    }

    void IDragHandler.HandleDrag(PointerEvent pointer) => OnDrag(pointer);

    FadeGroup Neighbour(bool left) => left ? leftSkinsContainer : rightSkinsContainer;

    void DragToPositionX(float pos)
    {
        MainPage.LocalPosition = MainPage.LocalPosition with { X = pos };
        leftSkinsContainer.SceneObject.LocalPosition = new(pos - PageSpacing, 0, 0);
        rightSkinsContainer.SceneObject.LocalPosition = new(pos + PageSpacing, 0, 0);
    }

    /// <summary>Moves the pages, and cross-fades the two that the drag is between, along with their dots.</summary>
    /// <param name="distance">Canvas units, the same as the pointer's: the page stays under the finger.</param>
    void DragPositionX(float distance)
    {
        DragToPositionX(PageX + distance);

        var leftGains = distance * transparencyPerPixel;
        if (!IsFirstPage && !(swaped && leftNew))
            leftSkinsContainer.Alpha += leftGains;
        if (!IsLastPage && !(swaped && !leftNew))
            rightSkinsContainer.Alpha -= leftGains;

        var mainIsLeft = border ? !borderLeft : leftNew == swaped;
        skinsContainerCanvas.Alpha += mainIsLeft ? leftGains : -leftGains;
        if (border)
            return;

        var leftDot = mainIsLeft ? currentDot : currentDot - 1;
        Brighten(dotsList[leftDot], leftGains);
        Brighten(dotsList[leftDot + 1], -leftGains);
    }

    static void Brighten(Image dot, float by) => dot.Alpha = Math.Clamp(dot.Alpha + by, 0, 1);

    /// <summary>Makes a neighbour the current page, while every picture stays where it is on the screen.</summary>
    void Swap(bool left)
    {
        var (ahead, behind, step) = (Neighbour(left), Neighbour(!left), left ? -1 : 1);
        ClearNeighbours();
        SetUpPage(sideSkinsCamerasContainer, behind, currentDot);
        currentDot += step;
        SetUpMainPage();

        DragToPositionX(PageX + step * PageSpacing);
        behind.Alpha = skinsContainerCanvas.Alpha;
        skinsContainerCanvas.Alpha = ahead.Alpha;
        ahead.Alpha = 0;
        (swaped, leftNew) = (true, left);
    }

    // The cross-fade of a drag follows the way the pages move, and would run backwards for a turned page that went
    // past the middle and comes back to it. So the settle fades by how far everything is from how it will rest.
    IEnumerator<Wait> ReturPosToStart()
    {
        while (Math.Abs(PageX) > SnapDistance)
        {
            DragToPositionX((1 - SettleShare) * PageX);
            FadeTowardsRest(SettleShare);
            yield return Wait.PhysicsStep;
        }

        DragToPositionX(0);
        ClearNeighbours();
        skinsContainerCanvas.Alpha = 1;
        HideNeighbours();
        LightCurrentDot(RestingDotAlpha);
    }

    /// <summary>Takes the pages and the dots a share of their way to how they rest.</summary>
    void FadeTowardsRest(float share)
    {
        skinsContainerCanvas.Alpha += share * (1 - skinsContainerCanvas.Alpha);
        leftSkinsContainer.Alpha -= share * leftSkinsContainer.Alpha;
        rightSkinsContainer.Alpha -= share * rightSkinsContainer.Alpha;
        for (var k = 0; k < dotsList.Count; k++)
            Brighten(dotsList[k], share * ((k == currentDot ? 1 : RestingDotAlpha) - dotsList[k].Alpha));
    }

    // A neighbour has its skins only while a drag brings it in. At rest it would be a blank page, whole in a wide window.
    void HideNeighbours() => leftSkinsContainer.Alpha = rightSkinsContainer.Alpha = 0;
}
