/*
 * Describes each perk for display and sets what its two levels cost. All is the single source:
 * Prices derives the shop's price pairs from it, keyed by perk, while Of fetches an entry by its
 * position in the list. That makes the order of All part of its meaning, because Of uses the
 * number behind a PerkKind as an index. Icons come from PerkIcons, and the promises are plain text
 * in five languages, so editing a sentence changes only what the player reads.
 */
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Content.Tables;

/// <summary>How one perk looks, what its standard level costs, and what each level promises.</summary>
public sealed record PerkEntry(PerkKind Kind, float Price, Icon Icon, Colour Colour, Phrase Standard, Phrase Pro);

/// <summary>The sixteen perks as the shop and the HUD present them.</summary>
public static class PerkTable
{
    /// <summary>
    /// A flat amount, not a factor, so the Pro level adds the same for cheap and dear perks:
    /// Deadeye goes from 1500 to 2500 and Overkill from 3000 to 4000. An entry in All therefore
    /// states its standard price only.
    /// </summary>
    private const float ProSurcharge = 1000;

    /// <summary>
    /// The entries must stand in the numeric order of PerkKind, starting at 0 and without gaps,
    /// because Of looks them up by index. Inserting or moving one without the same change to the
    /// enum would make Of return a neighbour's entry without any error. In each entry the standard
    /// promise comes before the Pro one; both are Phrases, so swapping them would compile. Each
    /// Phrase runs English, French, Portuguese, Spanish, Turkish, and a figure such as the 16% of
    /// ArmsDealer is repeated in all five.
    /// </summary>
    public static IReadOnlyList<PerkEntry> All { get; } =
    [
        new(
            PerkKind.ArmsDealer,
            2000,
            PerkIcons.ArmsDealer,
            Colour.Hex(0xf0a03c),
            new(
                "Every gun fires faster: 16% less time between shots.",
                "Toutes les armes tirent plus vite : 16 % de temps en moins entre les tirs.",
                "Todas as armas disparam mais rápido: 16% menos tempo entre tiros.",
                "Todas las armas disparan más rápido: un 16 % menos de tiempo entre disparos.",
                "Tüm silahlar daha hızlı ateş eder: atışlar arası süre %16 kısalır."
            ),
            new(
                "Every gun deals 35% more damage.",
                "Toutes les armes infligent 35 % de dégâts en plus.",
                "Todas as armas causam 35% mais dano.",
                "Todas las armas causan un 35 % más de daño.",
                "Tüm silahlar %35 daha fazla hasar verir."
            )
        ),
        new(
            PerkKind.SwiftHands,
            2500,
            PerkIcons.SwiftHands,
            Colour.Hex(0x6fd36a),
            new(
                "Reload twice as fast.",
                "Rechargez deux fois plus vite.",
                "Recarregue duas vezes mais rápido.",
                "Recarga el doble de rápido.",
                "İki kat hızlı şarjör değiştir."
            ),
            new(
                "Draw guns, drink, throw and place equipment twice as fast.",
                "Dégainez, buvez, lancez et posez l'équipement deux fois plus vite.",
                "Saque armas, beba, arremesse e instale equipamentos duas vezes mais rápido.",
                "Desenfunda, bebe, lanza y coloca equipo el doble de rápido.",
                "Silah çekme, içme, atma ve ekipman kurma iki kat hızlanır."
            )
        ),
        new(
            PerkKind.DeathResistance,
            2500,
            PerkIcons.DeathResistance,
            Colour.Hex(0xe8524a),
            new(
                "Your health doubles to 200.",
                "Votre santé double et passe à 200.",
                "Sua vida dobra para 200.",
                "Tu salud se duplica hasta 200.",
                "Canın ikiye katlanarak 200 olur."
            ),
            new(
                "Health comes back sooner, and twice as fast.",
                "La santé revient plus tôt, et deux fois plus vite.",
                "A vida volta mais cedo e duas vezes mais rápido.",
                "La salud vuelve antes y el doble de rápido.",
                "Can daha erken ve iki kat hızlı yenilenir."
            )
        ),
        new(
            PerkKind.Deadeye,
            1500,
            PerkIcons.Deadeye,
            Colour.Hex(0xd9d2b8),
            new(
                "Aim down the sights twice as fast.",
                "Visez deux fois plus vite.",
                "Mire duas vezes mais rápido.",
                "Apunta el doble de rápido.",
                "İki kat hızlı nişan al."
            ),
            new(
                "Hip shots fly true, guns kick less, and headshot kills heal you.",
                "Les tirs au jugé font mouche, le recul diminue et tuer d'un tir à la tête vous soigne.",
                "Tiros sem mirar são certeiros, o recuo diminui e abates na cabeça curam você.",
                "Los disparos sin apuntar son certeros, hay menos retroceso y las bajas a la cabeza te curan.",
                "Nişansız atışlar şaşmaz, geri tepme azalır ve kafadan öldürmek seni iyileştirir."
            )
        ),
        new(
            PerkKind.Slasher,
            1500,
            PerkIcons.Slasher,
            Colour.Hex(0xe0709a),
            new(
                "Melee deals 50% more damage and reaches 25% farther.",
                "La mêlée inflige 50 % de dégâts en plus et porte 25 % plus loin.",
                "O corpo a corpo causa 50% mais dano e alcança 25% mais longe.",
                "El cuerpo a cuerpo causa un 50 % más de daño y llega un 25 % más lejos.",
                "Yakın dövüş %50 daha fazla hasar verir ve %25 daha uzağa erişir."
            ),
            new(
                "Melee is faster and costs no stamina.",
                "La mêlée est plus rapide et ne coûte pas d'endurance.",
                "O corpo a corpo fica mais rápido e não gasta fôlego.",
                "El cuerpo a cuerpo es más rápido y no gasta aguante.",
                "Yakın dövüş hızlanır ve dayanıklılık harcamaz."
            )
        ),
        new(
            PerkKind.Repairman,
            1500,
            PerkIcons.Repairman,
            Colour.Hex(0xc99a5b),
            new(
                "Repair barricades faster.",
                "Réparez les barricades plus vite.",
                "Conserte barricadas mais rápido.",
                "Repara barricadas más rápido.",
                "Barikatları daha hızlı onar."
            ),
            new(
                "Each board pays double, and mends the armour that you wear.",
                "Chaque planche rapporte le double et répare l'armure que vous portez.",
                "Cada tábua rende o dobro e conserta a armadura que você usa.",
                "Cada tabla da el doble y repara la armadura que llevas.",
                "Her tahta iki kat puan verir ve üzerindeki zırhı onarır."
            )
        ),
        new(
            PerkKind.Bandolier,
            2000,
            PerkIcons.Bandolier,
            Colour.Hex(0xa8b856),
            new(
                "Carry extra magazines for every gun.",
                "Portez des chargeurs en plus pour chaque arme.",
                "Leve carregadores extras para cada arma.",
                "Lleva cargadores extra para cada arma.",
                "Her silah için fazladan şarjör taşı."
            ),
            new(
                "Carry 50% more grenades, claymores, bear traps and C4.",
                "Portez 50 % de grenades, claymores, pièges à ours et C4 en plus.",
                "Leve 50% mais granadas, claymores, armadilhas de urso e C4.",
                "Lleva un 50 % más de granadas, claymores, cepos y C4.",
                "%50 daha fazla el bombası, mayın, ayı kapanı ve C4 taşı."
            )
        ),
        new(
            PerkKind.Marathon,
            2000,
            PerkIcons.Marathon,
            Colour.Hex(0xf2d04b),
            new(
                "Twice the stamina, and a quicker stride.",
                "Deux fois plus d'endurance et une foulée plus vive.",
                "O dobro de fôlego e passos mais rápidos.",
                "El doble de aguante y un paso más ligero.",
                "İki kat dayanıklılık ve daha hızlı adımlar."
            ),
            new(
                "Quicker still. Stamina returns twice as fast, and falls never hurt.",
                "Encore plus vif. L'endurance revient deux fois plus vite et les chutes sont indolores.",
                "Ainda mais rápido. O fôlego volta duas vezes mais depressa e quedas não ferem.",
                "Aún más veloz. El aguante vuelve el doble de rápido y las caídas no duelen.",
                "Daha da hızlı. Dayanıklılık iki kat hızlı dolar, düşmek can yakmaz."
            )
        ),
        new(
            PerkKind.Havoc,
            2500,
            PerkIcons.Havoc,
            Colour.Hex(0xff7a3d),
            new(
                "Explosions cannot hurt you.",
                "Les explosions ne vous blessent plus.",
                "Explosões não ferem você.",
                "Las explosiones no te hacen daño.",
                "Patlamalar sana zarar vermez."
            ),
            new(
                "Your explosives are 40% stronger and wider. A hard landing sets off a blast.",
                "Vos explosifs gagnent 40 % de puissance et de portée. Une lourde chute déclenche une explosion.",
                "Seus explosivos ficam 40% mais fortes e amplos. Uma queda alta causa uma explosão.",
                "Tus explosivos son un 40 % más fuertes y amplios. Una caída dura provoca una explosión.",
                "Patlayıcıların %40 daha güçlü ve geniş olur. Sert bir iniş patlama yaratır."
            )
        ),
        new(
            PerkKind.Scavenger,
            2000,
            PerkIcons.Scavenger,
            Colour.Hex(0x8fbf9a),
            new(
                "One zombie in four leaves ammunition, points, health, armour or a grenade.",
                "Un zombie sur quatre laisse des munitions, des points, de la santé, de l'armure ou une grenade.",
                "Um em cada quatro zumbis deixa munição, pontos, vida, armadura ou uma granada.",
                "Uno de cada cuatro zombis deja munición, puntos, salud, armadura o una granada.",
                "Her dört zombiden biri mermi, puan, can, zırh ya da el bombası bırakır."
            ),
            new(
                "One zombie in three leaves loot.",
                "Un zombie sur trois laisse du butin.",
                "Um em cada três zumbis deixa itens.",
                "Uno de cada tres zombis deja botín.",
                "Her üç zombiden biri ganimet bırakır."
            )
        ),
        new(
            PerkKind.Electrocution,
            2500,
            PerkIcons.Electrocution,
            Colour.Hex(0x8f9bff),
            new(
                "Reloading shocks the enemies around you, once in 5 seconds.",
                "Recharger électrocute les ennemis proches, une fois toutes les 5 secondes.",
                "Recarregar eletrocuta os inimigos ao redor, uma vez a cada 5 segundos.",
                "Recargar electrocuta a los enemigos cercanos, una vez cada 5 segundos.",
                "Şarjör değiştirmek, 5 saniyede bir çevrendeki düşmanları çarpar."
            ),
            new(
                "The burst is twice as strong, wider and ready sooner. All your shock blasts linger.",
                "La décharge est deux fois plus forte, plus large et prête plus tôt. Vos explosions électriques durent plus.",
                "A descarga é duas vezes mais forte, mais ampla e volta antes. Suas explosões de choque duram mais.",
                "La descarga es el doble de fuerte, más amplia y vuelve antes. Tus explosiones eléctricas duran más.",
                "Şok iki kat güçlü, daha geniş ve daha sık olur. Tüm şok patlamaların daha uzun sürer."
            )
        ),
        new(
            PerkKind.FrostyLimbs,
            2000,
            PerkIcons.FrostyLimbs,
            Colour.Hex(0x8fdcf5),
            new(
                "Being hit freezes the enemies around you, once in 10 seconds. Fire cannot burn you.",
                "Être touché gèle les ennemis proches, une fois toutes les 10 secondes. Le feu ne vous brûle plus.",
                "Ser atingido congela os inimigos ao redor, uma vez a cada 10 segundos. O fogo não queima você.",
                "Recibir un golpe congela a los enemigos cercanos, una vez cada 10 segundos. El fuego no te quema.",
                "Darbe almak, 10 saniyede bir çevrendeki düşmanları dondurur. Ateş seni yakmaz."
            ),
            new(
                "The burst is twice as strong, wider and ready sooner.",
                "Le gel est deux fois plus fort, plus large et prêt plus tôt.",
                "A rajada é duas vezes mais forte, mais ampla e volta antes.",
                "La helada es el doble de fuerte, más amplia y vuelve antes.",
                "Ayaz iki kat güçlü, daha geniş ve daha sık olur."
            )
        ),
        new(
            PerkKind.CombatRush,
            1500,
            PerkIcons.CombatRush,
            Colour.Hex(0x4fd8c0),
            new(
                "Slide more often, at no cost in stamina.",
                "Glissez plus souvent, sans dépenser d'endurance.",
                "Deslize com mais frequência, sem gastar fôlego.",
                "Deslízate más a menudo, sin gastar aguante.",
                "Dayanıklılık harcamadan daha sık kay."
            ),
            new(
                "Slide farther, and tear apart the zombies in your way for 35 stamina each.",
                "Glissez plus loin et pulvérisez les zombies sur votre passage, pour 35 d'endurance chacun.",
                "Deslize mais longe e despedace os zumbis no caminho, por 35 de fôlego cada.",
                "Deslízate más lejos y destroza a los zombis a tu paso, por 35 de aguante cada uno.",
                "Daha uzağa kay ve yolundaki zombileri, her biri 35 dayanıklılığa, parçala."
            )
        ),
        new(
            PerkKind.PowerHouse,
            2500,
            PerkIcons.PowerHouse,
            Colour.Hex(0x6aa8e8),
            new(
                "One hit in five strengthens your armour instead of wearing it down.",
                "Un coup sur cinq renforce votre armure au lieu de l'user.",
                "Um em cada cinco golpes reforça sua armadura em vez de gastá-la.",
                "Uno de cada cinco golpes refuerza tu armadura en vez de desgastarla.",
                "Her beş darbeden biri zırhını aşındırmak yerine güçlendirir."
            ),
            new(
                "Armour that is not broken mends along with your health.",
                "Une armure non brisée se répare en même temps que votre santé.",
                "A armadura que não quebrou se recupera junto com a vida.",
                "La armadura que no está rota se repara junto con tu salud.",
                "Kırılmamış zırh, canınla birlikte yenilenir."
            )
        ),
        new(
            PerkKind.WarProfiteer,
            3000,
            PerkIcons.WarProfiteer,
            Colour.Hex(0xe8c060),
            new(
                "Everything costs 20% less.",
                "Tout coûte 20 % de moins.",
                "Tudo custa 20% menos.",
                "Todo cuesta un 20 % menos.",
                "Her şey %20 daha ucuz."
            ),
            new(
                "One purchase in seven is free.",
                "Un achat sur sept est gratuit.",
                "Uma em cada sete compras é grátis.",
                "Una de cada siete compras es gratis.",
                "Her yedi alışverişten biri bedava."
            )
        ),
        new(
            PerkKind.Overkill,
            3000,
            PerkIcons.Overkill,
            Colour.Hex(0xc77df0),
            new(
                "Fire while you run.",
                "Tirez en courant.",
                "Atire enquanto corre.",
                "Dispara mientras corres.",
                "Koşarken ateş et."
            ),
            new(
                "Keep running while you strike, drink, throw or place equipment.",
                "Continuez à courir en frappant, buvant, lançant ou posant de l'équipement.",
                "Continue correndo ao golpear, beber, arremessar ou instalar equipamentos.",
                "Sigue corriendo al golpear, beber, lanzar o colocar equipo.",
                "Vururken, içerken, atarken ya da ekipman kurarken koşmayı sürdür."
            )
        ),
    ];

    /// <summary>
    /// Gives the shop both prices of a perk, the second being the standard price plus the
    /// surcharge: ArmsDealer becomes 2000 and 3000. The discount that WarProfiteer promises is not
    /// included in these figures. The dictionary is keyed by Kind, so it would stay right even if
    /// All were out of order, unlike Of. It has to be initialised after All, and two entries with
    /// the same Kind would make ToDictionary throw, which would leave the whole class unusable.
    /// </summary>
    public static IReadOnlyDictionary<PerkKind, PerkShopItem> Prices { get; } =
        All.ToDictionary(perk => perk.Kind, perk => new PerkShopItem(perk.Price, perk.Price + ProSurcharge));

    /// <summary>
    /// Takes the entry at the enum's numeric value and does not compare its Kind with the one asked
    /// for, so the result is right only while All keeps the enum's order. It avoids a search, but a
    /// value beyond the end of the list throws an out-of-range exception. A new PerkKind therefore
    /// needs its entry in All at the matching position before anything asks for it here.
    /// </summary>
    public static PerkEntry Of(PerkKind kind) => All[(int)kind];
}
