using PaleTide.Content.Models.Figures.Outfits;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>Who the zombies were.</summary>
internal static class DeadLooks
{
    public static readonly Look Clerk = new(1, LinearRgb(0x838373), new OfficeClothes());

    public static readonly Look Woman = new(4, LinearRgb(0x8b8b85), new TornDress())
    {
        Slight = 1,
        Girth = 0.88f,
        Face = new()
        {
            HasNose = true,
            Gape = 27,
            Hair = 1,
            Locks = 24,
            Stretch = V(0.95, 0.98, 0.97),
        },
    };

    public static readonly Look Fisherman = new(7, LinearRgb(0x72807a), new Oilskins())
    {
        Girth = 0.92f,
        Face = new()
        {
            Ruin = Ruin.Jaw,
            HasNose = true,
            Hair = 1,
            HairColour = LinearRgb(0x55554e),
            Stretch = V(0.94, 1.06, 1),
        },
    };

    public static readonly Look Glutton = new(6, LinearRgb(0x8a8470), new Sweatshirt())
    {
        Belly = 1,
        Girth = 1.25f,
        Face = new()
        {
            Ruin = Ruin.Eye,
            HasNose = true,
            HasJowls = true,
            Gape = 14,
            Hair = 1,
            HairColour = LinearRgb(0x2c1d12),
            Stretch = V(1.1, 0.98, 1.03),
        },
    };

    public static readonly Look Private = new(2, LinearRgb(0x7a7e6e), new Fatigues())
    {
        Face = new()
        {
            Ruin = Ruin.BothCheeks,
            Gape = 8,
            Stretch = V(1.04, 1, 1),
        },
    };

    public static readonly Look Lineman = new(9, LinearRgb(0x767c86), new BoilerSuit())
    {
        Face = new()
        {
            HasNose = true,
            Gape = 31,
            Eyes = 0x58b8ff,
        },
    };

    public static readonly Look Drowned = new(14, LinearRgb(0x5c7270), new Wrack())
    {
        Belly = 0.25f,
        Girth = 1.15f,
        Face = new()
        {
            Ruin = Ruin.BothCheeks,
            Gape = 40,
            Fangs = 2,
            Eyes = Wrack.Glimmer,
            Hair = 1,
            HairColour = LinearRgb(0x1a2412),
            Locks = 24,
            Stretch = V(1.3, 1.2, 1.25),
        },
    };

    public static readonly Look Ripper = new(11, LinearRgb(0x64302a), new Flayed())
    {
        Girth = 1.05f,
        Face = new()
        {
            Ruin = Ruin.BothCheeks,
            Gape = 33,
            Fangs = 1.7f,
            Eyes = 0xff2a14,
            Hair = -2,
            Stretch = V(0.94, 1.05, 1.08),
        },
    };

    public static readonly Look Flamer = new(12, LinearRgb(0x2b2826), new Cinders())
    {
        Belly = 0.6f,
        Girth = 1.2f,
        Face = new()
        {
            Gape = 28,
            Eyes = 0xffc040,
            Hair = -2,
        },
    };
}
