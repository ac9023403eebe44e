/*
 * Builds the courier's widget as one button over the whole area, holding his picture and a tag at
 * the bottom, and wires its click to TouchFreeBag.
 */
namespace NinefoldGuild;

public sealed partial class ZidFreeBag
{
    public static readonly Vector2 Size = new(200f, 248f);

    public static ZidFreeBag Build()
    {
        var root = new Node("UIFreeBag", Size.X, Size.Y);
        var button = root.PictureButton("btnFreeBag", null, At.Fill());
        var unit = button.Image("imgUnit", "imgFreeBagUnit_2", At.Top(4f, 200f, 190f));
        // Caption and clock can share this place because SetEnableFreeBag shows the clock only
        // during the wait and the caption only after it.
        var tag = At.Bottom(0f, 184f, 56f);
        var caption = button.Image("objCaption", Look.GoldCard, tag);
        caption.Label("txtCaption", Look.Small, At.Fill(10f, 4f, 10f, 10f), "ui_bag_free");
        var clock = button.Image("objRemainTime", Look.Tray, tag);

        var freeBag = new ZidFreeBag
        {
            m_btnFreeBag = button,
            m_imgUnit = unit,
            m_objCaption = caption,
            m_objRemainTime = clock,
            m_txtRemainTime = clock.Label("txtRemainTime", Look.Small.Light, At.Fill(10f, 4f, 10f, 6f)),
        };
        button.Clicked += freeBag.TouchFreeBag;
        return root.Add(freeBag);
    }
}
