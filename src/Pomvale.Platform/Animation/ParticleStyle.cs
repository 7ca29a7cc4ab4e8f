namespace Pomvale.Platform.Animation;

/// <summary>A span of values that each particle draws one from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}

/// <summary>One kind of particle in an effect: how it is born, how it moves and how it goes.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    /// <summary>Particles born the moment the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second for the effect's duration.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>They are born in a box that reaches this far from the object, each way.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>They are born this far from the object, on the side they fly out to.</summary>
    public float Radius { get; init; }

    /// <summary>Speed away from the object's vertical axis.</summary>
    public Between Outward { get; init; }

    public Between Upward { get; init; }

    /// <summary>Speed round the object's vertical axis.</summary>
    public float Swirl { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Its size at death, as a multiple of its size at birth.</summary>
    public float EndSize { get; init; }

    /// <summary>Degrees per second about a random axis. A particle that does not tumble stays upright.</summary>
    public float Tumble { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The share of its life that it takes to grow to its size.</summary>
    public float Swell { get; init; }
}

public struct Particle
{
    public ParticleStyle Style;
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public float Age;
    public float Life;
    public float Size;

    public readonly Color Color => Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, Age / Life);

    public readonly Matrix4x4 Place
    {
        get
        {
            var t = Age / Life;
            var swell = t < Style.Swell ? t / Style.Swell : 1;
            var change = Style.EndSize > 1 ? Ease.OutQuad : Ease.InQuad;
            var place = Matrix4x4.CreateScale(Size * swell * float.Lerp(1, Style.EndSize, change.Apply(t)));
            if (Style.Tumble != 0)
                place *= Matrix4x4.CreateFromAxisAngle(Axis, float.DegreesToRadians(Style.Tumble) * (Age + Life));
            return place with { Translation = Position };
        }
    }
}
