namespace Tessaly.Platform;

// World units, y up, angles in degrees anticlockwise. Depth (z) only adds up along the ancestors; smaller is in front.
public sealed partial class Node
{
    Matrix3x2 toWorld;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    /// <summary>The box around the object's position that pictures, labels and clips fill, in art pixels.</summary>
    public Vector2 Size { get; set; }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!stale) return toWorld;
            stale = false;
            var local = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            local.Translation = LocalPosition.XY;
            return toWorld = Parent is null ? local : local * Parent.ToWorld;
        }
    }

    public float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 Position
    {
        get => new(ToWorld.Translation, Depth);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY) ?? LocalPosition.XY, value.Z - Parent.Depth);
    }

    /// <summary>The world position without its depth; setting it keeps the depth.</summary>
    public Vector2 Place
    {
        get => ToWorld.Translation;
        set => Position = new(value, Depth);
    }

    /// <summary>The world angle, from 0 up to 360.</summary>
    public float Angle
    {
        get => Angles.Wrap(LocalAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>Moves the object along its own axes, by world units.</summary>
    public void Advance(Vector2 step) => Place += Vector2.Transform(step, Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)));

    /// <summary>A world point in this object's own space, or null while it is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>Whether a world point lies in the <see cref="Size"/> of this interface element.</summary>
    public bool Covers(Vector2 world) => ToLocal(world) is { } local && Rect.Around(default, Size).Contains(local);

    void Moved()
    {
        stale = true;
        foreach (var child in children) child.Moved();
    }
}
