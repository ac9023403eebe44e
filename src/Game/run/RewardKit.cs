namespace NinefoldGuild;

/// <summary>The trimmings that the screens of reward share.</summary>
public static class RewardKit
{
    /// <summary>The largest that an object showing with a swell grows, against its own size.</summary>
    public const float PopInScale = 1.3f;

    /// <summary>The tint of scenery that prizes have to stand out against.</summary>
    public static readonly Color Dusk = Color.Lerp(Look.Night, Color.White, 0.32f);

    extension(SceneObject parent)
    {
        /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
        public Image Rays(Place place, float alpha = 0.6f)
        {
            var rays = parent.Image("imgRays", "imgRewardRays", place, Look.Gold with { A = alpha });
            rays.Node.Add(new Turning());
            return rays;
        }

        /// <summary>A screen's title on a large ribbon.</summary>
        public Label Banner(string name, string? textId = null) =>
            parent
                .Image("imgBanner", Look.Ribbon, At.Fill())
                .Label(name, Look.Title.Outlined, At.Fill(52f, 8f, 52f, 24f), textId);

        /// <summary>A speech bubble whose tail points down, at that distance from the middle.</summary>
        public Image Bubble(string name, Place place, float tailX = 0f)
        {
            var bubble = parent.Image(name, Look.Card, place);
            bubble.Image("imgTail", "imgRewardBubbleTail", At.Bottom(-30f, 48f, 36f, tailX));
            return bubble;
        }

        /// <summary>The whole screen as one button. What the template adds after it keeps its own clicks.</summary>
        public Button ScreenButton(string name)
        {
            var button = parent.PictureButton(name, null, At.Center(RESOLUTION_WIDTH, MAX_HEIGHT));
            button.PressedScale = 1f;
            return button;
        }

        /// <summary>The sign that a click anywhere goes on.</summary>
        public Image NextHint(string name, float y)
        {
            var hint = parent.Image(name, Look.GoldCard, At.Center(300f, 84f, y: y));
            hint.Label("txtNext", Look.Heading, At.Fill(24f, 4f, 64f, 10f), "co_117");
            hint.Image("imgArrow", "imgRewardArrow", At.Right(28f, 44f, 44f, 3f)).Node.Add(new Beckoning());
            return hint;
        }
    }

    extension(ZidObjectActionBase owner)
    {
        /// <summary>Shows the target with a swell.</summary>
        public void PopIn(Node target, float delay = 0f)
        {
            owner.SetDelayActive(target, true, delay);
            ZidUtil.SetDefaultScaleAction(owner, target, 1f, PopInScale, delay);
        }

        /// <summary>Turns a card's back away and then its front into view.</summary>
        public void FlipCard(Node back, Node front)
        {
            const float time = UI_OPEN_ACTION_TIME;
            owner.SetRotate(back, new Vector3(0f, -90f, back.Rotation), time);
            owner.SetRotate(front, new Vector3(0f, 90f, front.Rotation));
            owner.SetRotate(front, new Vector3(0f, 0f, front.Rotation), time, time);
        }
    }

    /// <summary>An animator forgets its state while hidden, so the motion is asked for again and again.</summary>
    sealed class Beckoning : Component
    {
        protected override void OnUpdate() => ZidUtil.PlayUIAnimation(nameof(UIAnimationType.RightAndLeft), Node);
    }

    sealed class Turning : Component
    {
        const float DegreesPerSecond = 9f;

        protected override void OnUpdate() => Node.Rotation = (Node.Rotation - DegreesPerSecond * Time.Delta) % 360f;
    }
}
