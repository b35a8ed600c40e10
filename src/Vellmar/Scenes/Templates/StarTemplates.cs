namespace Vellmar;

/// <summary>The children of a star's billboard.</summary>
public enum BillboardChild { Flare, Glow }

/// <summary>Everything that shines: stars, their remnants, the gas between them, and the sky behind.</summary>
public static partial class StarTemplates
{
    /// <summary>A star as a glow whose white core has the radius 1.</summary>
    public static SceneObject Billboard() => new("Billboard")
    {
        new SpriteRenderer(),
        Hidden(new("Flare") { new Flare() }),
        new SceneObject("Glow") { new SpriteRenderer { Sprite = StarSprites.Glow, Colour = Colour.White } },
    };

    /// <summary>A star of radius 1. Its first child is the surface, which <see cref="CopyMaterial"/> dresses.</summary>
    public static SceneObject Star()
    {
        var (flames, loops, corona) = (new Prominence(ProminenceShape.Flames), new Prominence(ProminenceShape.Loops), new Corona());
        return new("Star")
        {
            new PitchYawAutoRotate { Speed = -1.5 },
            new SceneObject("Surface")
            {
                new StarSurface(),
                new CopyMaterial { Prominence1 = flames, Prominence2 = loops, Corona = corona },
                new StarPulseAnimation { Prominence1 = flames, Prominence2 = loops },
                new SceneObject("Prominences") { flames, loops },
                new SceneObject("Corona") { corona },
            },
        };
    }

    /// <summary>A star drawn out towards a companion at -x. Its first child is the surface.</summary>
    public static SceneObject TeardropTemplate()
    {
        var (flames, corona) = (new Prominence(ProminenceShape.Flames), new Corona());
        var halo = new SceneObject("Corona") { corona, flames };
        (halo.LocalPosition, halo.LocalScale) = (new(-0.09, 0, 0), new Vec3(1.07, 1, 1) * StarSurface.TeardropRadius);
        return new("Teardrop")
        {
            new SceneObject("Surface")
            {
                new StarSurface { IsTeardrop = true },
                new CopyMaterial { Prominence1 = flames, Corona = corona },
                halo,
            },
        };
    }

    /// <summary>A turning disk of gas, at first the envelope that a close pair has shed.</summary>
    public static SceneObject PCEB() => new("Nebula")
    {
        new StarfieldNebula
        {
            Shape = NebulaShape.Envelope,
            Colour = Colour.Html("#C088FF"),
            Size = new(20, 1, 20),
            StarRadiusMin = 3,
            StarRadiusMax = 4,
        },
        new PitchYawAutoRotate { Speed = -10 },
    };

    /// <summary>The disk of gas round a very young or very old star of radius 1.</summary>
    public static SceneObject Envelope()
    {
        var gas = new StarfieldNebula { Shape = NebulaShape.Envelope, Size = new(7, 0.5, 7), StarRadiusMax = 1.4 };
        var envelope = new SceneObject("Nebula") { gas };
        envelope.LocalEulerAngles = new(0, 0, 6);
        return envelope;
    }

    /// <summary>A stream of gas from one star to another. Its ends are for the builder to set.</summary>
    public static SceneObject FunnelTemplate() => new("Funnel")
    {
        new StarfieldNebula { Shape = NebulaShape.Funnel, Size = new(0.05, 0.6, 0.05), StarCount = 160, StarRadiusMin = 0.3 },
    };

    static SceneObject Hidden(SceneObject part)
    {
        part.Active = false;
        return part;
    }
}
