namespace NinefoldGuild.Engine;

public sealed partial class Node
{
    static readonly Vector2 middle = new(0.5f);

    Vector2 anchorMin = middle;
    Vector2 anchorMax = middle;

    /// <summary>Where the pivot is, measured from the parent's pivot; y is up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about y, for turning cards over.</summary>
    public float RotationY { get; set; }

    /// <summary>Resizing carries the children along by their anchors.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            var before = Rect;
            field = value;
            FollowResize(before);
        }
    }

    /// <summary>The point that the node moves, turns and grows about: (0, 0) is its lower left, (1, 1) its upper right.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            var before = Rect;
            field = value;
            FollowResize(before);
        }
    } = middle;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>What an animator lays on top of the transform. It shows, but does not move the node.</summary>
    internal Pose? Pose { get; set; }

    /// <summary>A button's squeeze while it is held, which also only shows.</summary>
    internal float PressScale { get; set; } = 1f;

    internal Matrix3x2 LocalMatrix => Compose(Position, Scale, Rotation);

    internal Matrix3x2 PosedMatrix =>
        Pose is { } pose
            ? Compose(Position + pose.Offset, Scale * pose.Scale * PressScale, Rotation + pose.Rotation)
            : Compose(Position, Scale * PressScale, Rotation);

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A world point in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Sets the rectangle within the parent's and anchors it there.</summary>
    public Node Place(Place place)
    {
        var parent = Parent?.Rect ?? default;
        (anchorMin, anchorMax, Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        SetCorners(parent.PointAt(anchorMin) + place.OffsetMin, parent.PointAt(anchorMax) + place.OffsetMax);
        return this;
    }

    void SetCorners(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    void FollowResize(Rect before)
    {
        var after = Rect;
        foreach (var child in children)
        {
            var minShift = after.PointAt(child.anchorMin) - before.PointAt(child.anchorMin);
            var growth = after.PointAt(child.anchorMax) - before.PointAt(child.anchorMax) - minShift;
            child.Size += growth;
            child.Position += minShift + growth * child.Pivot;
        }
        InvalidateLayout();
        Parent?.InvalidateLayout();
    }

    Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        if (RotationY != 0f)
            scale.X *= float.CosPi(RotationY / 180f);
        var (sin, cos) = degrees == 0f ? (0f, 1f) : float.SinCosPi(degrees / 180f);
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
