namespace NinefoldGuild.Engine;

/// <summary>Shows part of a larger child and moves it by drag and wheel, keeping it in bounds.</summary>
public sealed class ScrollView : Component
{
    const float WheelStep = 110f;
    const float Friction = 6f;
    const float SlowestGlide = 10f;

    Vector2 velocity;
    Vector2? grip;

    /// <summary>A child of the view's node. Content smaller than the view rests where its pivot says.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>A child of the view's node that marks the vertical position; hidden while everything shows.</summary>
    public Node? Thumb { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Progress.Y;
        set => Progress = Progress with { Y = value };
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Progress.X;
        set => Progress = Progress with { X = value };
    }

    public bool CanScroll => Vector2.Max(Slack * Axes, Vector2.Zero) != Vector2.Zero;

    Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
    Vector2 ContentSize => Content.Size * Content.Scale;
    Vector2 Slack => ContentSize - Node.Size;

    /// <summary>The content's position when its lower left corner meets the view's.</summary>
    Vector2 Origin => Node.Rect.Min + ContentSize * Content.Pivot;

    Vector2 Progress
    {
        get
        {
            var (share, slack) = ((Origin - Content.Position) / Slack, Slack);
            return new Vector2(slack.X > 0f ? share.X : Content.Pivot.X, slack.Y > 0f ? share.Y : Content.Pivot.Y);
        }
        set
        {
            velocity = Vector2.Zero;
            Move(Origin - Slack * value - Content.Position);
        }
    }

    /// <summary>Scrolls until the world point is as near the middle as the bounds allow.</summary>
    public void CenterOn(Vector2 world)
    {
        StopGliding();
        Move(Node.Rect.Center - Node.ToLocal(world));
    }

    public void StopGliding() => velocity = Vector2.Zero;

    internal void BeginDrag(Vector2 world) => grip = Node.ToLocal(world);

    internal void Drag(Vector2 world)
    {
        if (grip is not { } last)
            return;
        var now = Node.ToLocal(world);
        Move(now - last);
        if (Time.Delta > 0f)
            velocity = Vector2.Lerp(velocity, (now - last) / Time.Delta, 0.4f);
        grip = now;
    }

    internal void EndDrag() => grip = null;

    internal void TurnWheel(Vector2 notches)
    {
        StopGliding();
        Move(-WheelStep * (Vertical ? notches : new Vector2(notches.X - notches.Y, 0f)));
    }

    protected internal override void OnCreated() => (Node.ClipsChildren, Node.IsSolid) = (true, true);

    protected internal override void OnUpdate()
    {
        if (grip is null)
        {
            velocity = velocity.Length() < SlowestGlide ? Vector2.Zero : velocity * MathF.Exp(-Friction * Time.Delta);
            Move(velocity * Time.Delta);
        }
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    void Move(Vector2 distance)
    {
        Content.Position += distance * Axes;
        var inBounds = Origin - Slack * Vector2.Clamp(Progress, Vector2.Zero, Vector2.One);
        if (Vector2.DistanceSquared(inBounds * Axes, Content.Position * Axes) > 0.0001f)
            Content.Position += (inBounds - Content.Position) * Axes;
    }

    void PlaceThumb(Node thumb)
    {
        thumb.IsActive = Vertical && Slack.Y > 1f;
        if (!thumb.IsActive)
            return;
        thumb.Height = Math.Max(48f, Node.Height * Node.Height / ContentSize.Y);
        thumb.Y = Node.Rect.Min.Y + thumb.Height / 2f + (Node.Height - thumb.Height) * VerticalPosition;
    }
}
