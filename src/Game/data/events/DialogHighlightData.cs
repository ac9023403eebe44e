namespace NinefoldGuild;

/// <summary>An object to lift above a dialog's dimming, and the layer and order at which it is drawn.</summary>
public sealed class DialogHighlightData(Node target, Layer sortingLayer, int sortingOrder, int sortingOrderGap = 0)
{
    const int OrderWithoutCanvas = 100;

    public Node m_objTarget = target;
    public Layer m_eSortingLayer = sortingLayer;
    public int m_iSortingOrder = sortingOrder + sortingOrderGap;

    /// <summary>Takes the layer and order from the canvas that the target is drawn on.</summary>
    public DialogHighlightData(Node target, int sortingOrderGap = 0)
        : this(target, target.GetAbove<Canvas>()?.Effective, sortingOrderGap) { }

    DialogHighlightData(Node target, Canvas? canvas, int sortingOrderGap)
        : this(target, canvas?.Layer ?? SORTING_LAYER_NAME_MAIN, canvas?.Order ?? OrderWithoutCanvas, sortingOrderGap)
    { }
}
