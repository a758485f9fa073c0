/*
 * Holds what the upgrade station shows for each element module: price, icon, colour, name and a
 * description for each kind of weapon it can go into. All is the single source, and Prices is a
 * lookup by element derived from it once, when the class is initialised. Three icons are borrowed
 * from PerkIcons, so redrawing one of those perks also changes a module. The descriptions are
 * plain text in five languages, with their figures typed in, not computed.
 */
namespace PaleTide.Content.Tables;

/// <summary>An element module as the upgrade station presents it.</summary>
/// <param name="InGrenades">What it does in a grenade; null for one that fits melee weapons only.</param>
/// <param name="InClaymores">What it does in a claymore, whose blast is four times a grenade's; null as for grenades.</param>
public sealed record ModuleEntry(
    Element Element,
    float Price,
    Icon Icon,
    Colour Colour,
    Phrase Name,
    Phrase? InGrenades,
    Phrase? InClaymores,
    Phrase InMelee
);

/// <summary>The element modules.</summary>
public static class Modules
{
    /// <summary>
    /// Outline of the drop in the Bleed icon, mirrored about x = 12: its sides lie at 4.5 and 19.5,
    /// 7.5 to either side. M moves, L draws a line, Q draws a curve through a control point and Z
    /// closes the shape. The highlight in that icon is added after Cut because an entry has one
    /// colour for the whole icon, and a line of the same colour on top of the filled drop would not
    /// show.
    /// </summary>
    private const string Drop = "M12 1.5 Q19.5 11 19.5 15 Q19.5 22.5 12 22.5 Q4.5 22.5 4.5 15 Q4.5 11 12 1.5 Z";

    /// <summary>
    /// Each Phrase gives English, French, Portuguese, Spanish and Turkish in that order, so a
    /// changed figure has to be changed five times. The grenade text comes before the claymore
    /// text, and swapping them would still compile. A claymore's first hit is four times the
    /// grenade's, as in 2500 and 10000 for Acid, but the damage per second and the durations are
    /// the same for both. Bleed passes null for both, which marks it as melee only. Standard is a
    /// real entry with a price of 0, so having no module needs no special case in a price lookup.
    /// </summary>
    public static IReadOnlyList<ModuleEntry> All { get; } =
    [
        new(
            Element.Standard,
            0,
            new Icon().Ring(12, 12, 9).Stroke("M6 18 L18 6"),
            Colour.Hex(0xd9d2b8),
            new("No module", "Aucun module", "Sem módulo", "Sin módulo", "Modülsüz"),
            new(
                "A plain blast of 1000 damage.",
                "Une simple explosion de 1000 dégâts.",
                "Uma explosão comum de 1000 de dano.",
                "Una explosión normal de 1000 de daño.",
                "1000 hasarlık düz bir patlama."
            ),
            new(
                "A plain blast of 4000 damage.",
                "Une simple explosion de 4000 dégâts.",
                "Uma explosão comum de 4000 de dano.",
                "Una explosión normal de 4000 de daño.",
                "4000 hasarlık düz bir patlama."
            ),
            new("Bare steel.", "De l'acier nu.", "Aço puro.", "Acero desnudo.", "Çıplak çelik.")
        ),
        new(
            Element.Frost,
            2000,
            PerkIcons.FrostyLimbs,
            Colour.Hex(0x8fdcf5),
            new("Frostbite", "Gelure", "Congelamento", "Congelación", "Ayaz"),
            new(
                "750 damage. Survivors freeze for up to 20 seconds.",
                "750 dégâts. Les survivants gèlent jusqu'à 20 secondes.",
                "750 de dano. Os sobreviventes congelam por até 20 segundos.",
                "750 de daño. Los supervivientes se congelan hasta 20 segundos.",
                "750 hasar. Sağ kalanlar 20 saniyeye kadar donar."
            ),
            new(
                "3000 damage. Survivors freeze for up to 20 seconds.",
                "3000 dégâts. Les survivants gèlent jusqu'à 20 secondes.",
                "3000 de dano. Os sobreviventes congelam por até 20 segundos.",
                "3000 de daño. Los supervivientes se congelan hasta 20 segundos.",
                "3000 hasar. Sağ kalanlar 20 saniyeye kadar donar."
            ),
            new(
                "Freezes a zombie for 10 seconds.",
                "Gèle un zombie pendant 10 secondes.",
                "Congela um zumbi por 10 segundos.",
                "Congela a un zombi durante 10 segundos.",
                "Zombiyi 10 saniye dondurur."
            )
        ),
        new(
            Element.Shock,
            3000,
            PerkIcons.Electrocution,
            Colour.Hex(0x8f9bff),
            new("Shock", "Choc", "Choque", "Descarga", "Şok"),
            new(
                "1500 damage, then 400 a second for up to 20 seconds.",
                "1500 dégâts, puis 400 par seconde jusqu'à 20 secondes.",
                "1500 de dano, depois 400 por segundo por até 20 segundos.",
                "1500 de daño y luego 400 por segundo hasta 20 segundos.",
                "1500 hasar, ardından 20 saniyeye kadar saniyede 400."
            ),
            new(
                "6000 damage, then 400 a second for up to 20 seconds.",
                "6000 dégâts, puis 400 par seconde jusqu'à 20 secondes.",
                "6000 de dano, depois 400 por segundo por até 20 segundos.",
                "6000 de daño y luego 400 por segundo hasta 20 segundos.",
                "6000 hasar, ardından 20 saniyeye kadar saniyede 400."
            ),
            new(
                "400 more damage a second, for 3 seconds.",
                "400 dégâts de plus par seconde, pendant 3 secondes.",
                "Mais 400 de dano por segundo, por 3 segundos.",
                "400 de daño más por segundo, durante 3 segundos.",
                "3 saniye boyunca saniyede 400 ek hasar."
            )
        ),
        new(
            Element.Acid,
            4000,
            new Icon()
                .Fill("M9 2 L15 2 L15 9 L21.5 20 Q22 22 20 22 L4 22 Q2 22 2.5 20 L9 9 Z", 0.3f)
                .Cut()
                .Disc(10, 18, 1.7f)
                .Disc(14, 14.5f, 1.3f)
                .Disc(11.5f, 11, 0.9f),
            Colour.Hex(0x9be04a),
            new("Acid", "Acide", "Ácido", "Ácido", "Asit"),
            new(
                "2500 damage, then 1600 a second for up to 6 seconds.",
                "2500 dégâts, puis 1600 par seconde jusqu'à 6 secondes.",
                "2500 de dano, depois 1600 por segundo por até 6 segundos.",
                "2500 de daño y luego 1600 por segundo hasta 6 segundos.",
                "2500 hasar, ardından 6 saniyeye kadar saniyede 1600."
            ),
            new(
                "10000 damage, then 1600 a second for up to 6 seconds.",
                "10000 dégâts, puis 1600 par seconde jusqu'à 6 secondes.",
                "10000 de dano, depois 1600 por segundo por até 6 segundos.",
                "10000 de daño y luego 1600 por segundo hasta 6 segundos.",
                "10000 hasar, ardından 6 saniyeye kadar saniyede 1600."
            ),
            new(
                "1600 more damage a second, for 3 seconds.",
                "1600 dégâts de plus par seconde, pendant 3 secondes.",
                "Mais 1600 de dano por segundo, por 3 segundos.",
                "1600 de daño más por segundo, durante 3 segundos.",
                "3 saniye boyunca saniyede 1600 ek hasar."
            )
        ),
        new(
            Element.Bleed,
            5000,
            new Icon().Fill(Drop).Cut().Stroke("M8 15 Q8 18.7 11.5 19", 1.4f),
            Colour.Hex(0xe8524a),
            new("Bleed", "Saignement", "Sangramento", "Hemorragia", "Kanama"),
            null,
            null,
            new(
                "1200 more damage a second, for 5 seconds.",
                "1200 dégâts de plus par seconde, pendant 5 secondes.",
                "Mais 1200 de dano por segundo, por 5 segundos.",
                "1200 de daño más por segundo, durante 5 segundos.",
                "5 saniye boyunca saniyede 1200 ek hasar."
            )
        ),
        new(
            Element.BrainZap,
            6000,
            PerkIcons.Overkill,
            Colour.Hex(0xc77df0),
            new("Brain Zap", "Grille-cervelle", "Frita-cérebro", "Fríe-cerebros", "Beyin Şoku"),
            new(
                "4000 damage. Survivors lose their heads.",
                "4000 dégâts. Les survivants perdent la tête.",
                "4000 de dano. Os sobreviventes perdem a cabeça.",
                "4000 de daño. Los supervivientes pierden la cabeza.",
                "4000 hasar. Sağ kalanlar kellesini kaybeder."
            ),
            new(
                "16000 damage. Survivors lose their heads.",
                "16000 dégâts. Les survivants perdent la tête.",
                "16000 de dano. Os sobreviventes perdem a cabeça.",
                "16000 de daño. Los supervivientes pierden la cabeza.",
                "16000 hasar. Sağ kalanlar kellesini kaybeder."
            ),
            new(
                "Bursts a zombie's head, and it withers by 500 a second.",
                "Fait éclater la tête d'un zombie, qui perd ensuite 500 par seconde.",
                "Estoura a cabeça do zumbi, que passa a perder 500 por segundo.",
                "Revienta la cabeza del zombi, que pierde 500 por segundo.",
                "Zombinin kafasını patlatır; zombi saniyede 500 can kaybeder."
            )
        ),
    ];

    /// <summary>
    /// Takes its prices from All, so a price is edited in one place only, and must stay below All
    /// because static initialisers run in textual order. Two entries with the same Element would
    /// make ToDictionary throw while the class is being initialised, and every use of Modules would
    /// then fail, not just the lookup. An element without an entry has no key here, so indexing
    /// with it throws; a new element needs an entry in All first.
    /// </summary>
    public static IReadOnlyDictionary<Element, float> Prices { get; } =
        All.ToDictionary(module => module.Element, module => module.Price);
}
