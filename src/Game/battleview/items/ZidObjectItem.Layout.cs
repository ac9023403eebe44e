using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidObjectItem
{
    const float CountScale = 0.86f;

    /// <summary>The smallest scale of a view at which its count is still legible.</summary>
    const float LegibleScale = 0.8f;

    /// <summary>The side of the frame. The badges reach a few units beyond it.</summary>
    public const float Size = 104f;

    static readonly Place PicturePlace = At.Fill(13f);

    public required Node m_objBase;
    public required Image m_imgItem;
    public required Button m_btnItemFrame;
    public required Image m_imgGrade;
    public required Node m_objAbilityInfo;
    public required Label m_txtAbilityValue;
    public required Image m_imgItemDim;
    public required Node m_objFood;
    public required Label m_txtFood;
    public required Label m_txtLevel;
    public required Node m_objNum;
    public required ZidNumInfo m_NumInfo;
    public required Image m_imgEquip;
    public required Label m_txtReadyTime;
    public required Image m_imgDropState;
    public required Image m_imgItemLock;
    public required Node m_objNew;

    public static ZidObjectItem Build()
    {
        var root = new Node("ObjectItem", Size, Size);
        var body = root.Group("objBase", At.Fill());
        var frame = body.PictureButton("btnItemFrame", null, At.Fill());
        var grade = body.Image("imgGrade", null, At.Fill());
        var picture = body.Image("imgItem", null, PicturePlace);
        var value = body.Group("objAbilityInfo", At.BottomRight(5f, 1f, 64f, 38f));
        var dim = body.Image("imgItemDim", null, At.Fill(), Look.Night with { A = 0.58f }).Hidden();
        var food = body.Image("objFood", Look.Badge, At.TopLeft(-5f, -4f, 40f, 40f));
        var count = body.Group("objNum", At.BottomLeft(2f, 4f, 34f, 34f));
        count.Scale = new Vector2(CountScale);
        var view = new ZidObjectItem
        {
            m_objBase = body,
            m_btnItemFrame = frame,
            m_imgGrade = grade,
            m_imgItem = picture,
            m_objAbilityInfo = value,
            m_txtAbilityValue = value.Label("txtAbilityValue", Look.Body.Outlined.Right, At.Fill(0f, -3f, 0f, -3f)),
            m_imgItemDim = dim,
            m_objFood = food,
            m_txtFood = food.Label("txtFood", Look.Small, At.Fill()),
            m_txtLevel = body.Label("txtLevel", Look.Small.Outlined.Right, At.TopRight(6f, 0f, 56f, 36f)),
            m_objNum = count,
            m_NumInfo = count.Attach(ZidNumInfo.Build()),
            // The mark of the item's state sits over the picture's middle, a little to the right: the corners hold
            // the food, the level, the count and the value, and a mark between the count and the value lay on both.
            m_imgEquip = body.Image("imgEquip", null, At.Center(40f, 40f, x: 4f)).Hidden(),
            m_txtReadyTime = body.Label("txtReadyTime", Look.Heading.Outlined, At.Center(Size, 48f)).Hidden(),
            m_imgDropState = body.Image("imgDropState", null, At.Center(54f, 54f)).Hidden(),
            m_imgItemLock = body.Image("imgItemLock", "imgItemLock", At.Center(52f, 52f)).Hidden(),
            m_objNew = body.Image("objNew", "imgItemNew", At.Top(-10f, 34f, 34f, x: 2f)).Hidden(),
            m_HighlightMask = BuildHighlight(body, overhang: 2f),
            m_prefabDragInstance = BuildDragCopy,
        };
        // An item waits for turns after each use: the same few counts come back to it.
        view.m_txtReadyTime.KeepsTextsShown = true;
        frame.Clicked += view.TouchItem;
        frame.PressedScale = 1f;
        view.m_NumInfo.SetColorBG(ColorType.UITextDark);
        return root.Add(view);
    }

    /// <summary>The likeness that follows the pointer in a drag, a little larger than the view.</summary>
    static Node BuildDragCopy()
    {
        var copy = new Node("DragItem", Size, Size) { Scale = new Vector2(1.15f) };
        copy.Image("imgBG", null, At.Fill());
        copy.Image("imgItem", null, PicturePlace);
        return copy;
    }

    protected override void SetDragObjectImage(Image background, Image item)
    {
        var (picture, frame) = PlayerValues.GetItemImageAndFrameName(m_iItemID);
        Images.SetImage(background, frame);
        Images.SetImage(item, picture);
    }
}
