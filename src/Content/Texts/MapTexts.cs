/*
 * Describes the maps for the menus and finds the description of the one being played. The list All
 * is tied to the scenes by position alone: Playing takes the active scene index, subtracts one and
 * clamps the result to the ends of the list. Scene 1 therefore gives the first map, scene 0 also
 * gives the first, and an index past the end gives the last. Titles go through Name, which puts
 * them in capitals under invariant rules and uses the result for all languages, while locations
 * and descriptions are translated.
 */
namespace PaleTide.Content.Texts;

/// <summary>How the menus present a map. Its title is a name, the same in every language.</summary>
public sealed record MapListing(Phrase Title, Phrase Location, Phrase Description);

/// <summary>The fifteen maps, in the order of their scenes.</summary>
public static class MapTexts
{
    /// <summary>
    /// The order is data: entry n belongs to scene n + 1, so House at 0 is scene 1 and Ebb at 14 is
    /// scene 15. Inserting, removing or moving an entry without the same change to the scenes makes
    /// Playing return the wrong map, with no error. The list must not be empty, because Math.Clamp
    /// throws when its upper bound is -1. In each entry the location comes before the description,
    /// and both are phrases, so swapping them compiles. Descriptions state facts about the maps,
    /// such as Undertow's seven floors and six doors, in five languages.
    /// </summary>
    public static readonly IReadOnlyList<MapListing> All =
    [
        new(
            Name("House"),
            new(
                "A farm above the flats",
                "Une ferme au-dessus de la grève",
                "Uma fazenda acima do lodaçal",
                "Una granja sobre la marisma",
                "Düzlüğün üstünde bir çiftlik"
            ),
            new(
                "The family boarded up every window and left the lamps burning. Behind the barn the substation still hums, and something in the cellar is kept behind a metal door.",
                "La famille a barricadé chaque fenêtre et laissé les lampes allumées. Derrière la grange, le transformateur bourdonne encore, et la cave cache quelque chose derrière une porte de fer.",
                "A família pregou tábuas em todas as janelas e deixou as luzes acesas. Atrás do celeiro a subestação ainda zumbe, e no porão há algo atrás de uma porta de metal.",
                "La familia tapió cada ventana y dejó las lámparas encendidas. Tras el granero aún zumba la subestación, y el sótano guarda algo tras una puerta de metal.",
                "Aile bütün pencereleri tahtalayıp lambaları açık bırakmış. Ahırın ardındaki trafo hâlâ uğulduyor, mahzendeki demir kapının ardında ise bir şey saklı."
            )
        ),
        new(
            Name("Buried"),
            new(
                "A cemetery on a sandy hill",
                "Un cimetière sur la dune",
                "Um cemitério na colina de areia",
                "Un cementerio en la colina de arena",
                "Kumlu tepede bir mezarlık"
            ),
            new(
                "The wind has been opening the graves. Shored tunnels run from the chapel to the crypts, and the hounds know every one of them. Bring a spade.",
                "Le vent rouvre les tombes. Des galeries étayées relient la chapelle aux cryptes, et les chiens les connaissent toutes. Prenez une pelle.",
                "O vento vem abrindo as covas. Túneis escorados ligam a capela às criptas, e os cães conhecem todos. Leve uma pá.",
                "El viento ha ido abriendo las tumbas. Túneles apuntalados unen la capilla con las criptas, y los sabuesos los conocen todos. Lleva una pala.",
                "Rüzgâr mezarları açıp duruyor. Şapelden mahzenlere payandalı tüneller uzanıyor ve tazılar hepsini biliyor. Kürek getir."
            )
        ),
        new(
            Name("Pitch"),
            new(
                "A floodlit sports ground",
                "Un stade sous les projecteurs",
                "Um campo sob os holofotes",
                "Un estadio bajo los focos",
                "Işıkları yanan bir saha"
            ),
            new(
                "They gathered the town here to be flown out. The helicopters still pass overhead, but the crowd has come down from the stands.",
                "On a rassemblé la ville ici pour l'évacuer. Les hélicoptères passent toujours, mais la foule est descendue des tribunes.",
                "Reuniram a cidade aqui para o resgate. Os helicópteros ainda passam, mas a torcida desceu da arquibancada.",
                "Reunieron aquí al pueblo para evacuarlo. Los helicópteros siguen pasando, pero el público ha bajado de las gradas.",
                "Kasabayı tahliye için buraya topladılar. Helikopterler hâlâ geçiyor ama kalabalık tribünlerden indi."
            )
        ),
        new(
            Name("Grief"),
            new(
                "A village in the rain",
                "Un village sous la pluie",
                "Uma aldeia na chuva",
                "Una aldea bajo la lluvia",
                "Yağmur altında bir köy"
            ),
            new(
                "The field hospital ran out of beds, and then of body bags. Someone stands by the well at night, and something with horns walks behind the church.",
                "L'hôpital de campagne a manqué de lits, puis de housses. La nuit, quelqu'un se tient près du puits, et une chose cornue rôde derrière l'église.",
                "O hospital de campanha ficou sem leitos, depois sem sacos. À noite alguém espera junto ao poço, e algo com chifres anda atrás da igreja.",
                "El hospital de campaña se quedó sin camas, y luego sin bolsas. De noche alguien espera junto al pozo, y algo con cuernos ronda tras la iglesia.",
                "Sahra hastanesinde önce yatak bitti, sonra ceset torbası. Geceleri kuyunun başında biri duruyor, kilisenin ardında boynuzlu bir şey geziyor."
            )
        ),
        new(
            Name("Walls"),
            new(
                "A state prison",
                "Une prison d'État",
                "Um presídio estadual",
                "Una prisión estatal",
                "Bir devlet hapishanesi"
            ),
            new(
                "Built to keep people in, and it did. The searchlights still sweep the yard, and every cell on the galleries stands open.",
                "Bâtie pour que nul n'en sorte, elle a tenu parole. Les projecteurs balaient toujours la cour, et toutes les cellules sont ouvertes.",
                "Feito para ninguém sair, e ninguém saiu. Os holofotes ainda varrem o pátio, e todas as celas das galerias estão abertas.",
                "Se construyó para que nadie saliera, y cumplió. Los reflectores aún barren el patio, y todas las celdas están abiertas.",
                "Kimse çıkmasın diye yapıldı, kimse de çıkmadı. Işıldaklar hâlâ avluyu tarıyor ve galerilerdeki her hücre açık."
            )
        ),
        new(
            Name("Blinded"),
            new(
                "A mountain station in a snowstorm",
                "Une station de montagne dans la tempête",
                "Uma estação na montanha sob nevasca",
                "Una estación de montaña en la ventisca",
                "Tipi altında bir dağ istasyonu"
            ),
            new(
                "No helicopter can fly in this. The truck would get you down, if you can find its parts in the snow. Stay out of the lake.",
                "Aucun hélicoptère ne vole par ce temps. Le camion vous ramènera, si vous retrouvez ses pièces dans la neige. Évitez le lac.",
                "Nenhum helicóptero voa neste tempo. O caminhão leva você para baixo, se achar as peças na neve. Fique longe do lago.",
                "Ningún helicóptero vuela con este tiempo. El camión te bajará, si encuentras sus piezas en la nieve. No pises el lago.",
                "Bu havada helikopter uçmaz. Parçalarını karda bulabilirsen kamyon seni indirir. Gölden uzak dur."
            )
        ),
        new(
            Name("Knee Deep"),
            new(
                "A swamp camp on stilts",
                "Un camp sur pilotis dans le marais",
                "Um acampamento de palafitas no pântano",
                "Un campamento sobre pilotes en el pantano",
                "Bataklıkta kazıklar üstünde bir kamp"
            ),
            new(
                "The boardwalks are rotten and the dead come up from below. There is no radio here, only an airboat that will not start.",
                "Les pontons sont pourris et les morts montent d'en dessous. Pas de radio ici, seulement un hydroglisseur qui refuse de démarrer.",
                "As passarelas estão podres e os mortos sobem por baixo. Aqui não há rádio, só um aerobarco que não pega.",
                "Las pasarelas están podridas y los muertos suben desde abajo. Aquí no hay radio, solo un hidrodeslizador que no arranca.",
                "İskeleler çürük, ölüler alttan çıkıyor. Burada telsiz yok; yalnızca çalışmayan bir bataklık teknesi var."
            )
        ),
        new(
            Name("Overhead"),
            new(
                "Rooftops of a drowned city",
                "Les toits d'une ville noyée",
                "Telhados de uma cidade afogada",
                "Azoteas de una ciudad ahogada",
                "Batık bir şehrin çatıları"
            ),
            new(
                "The last of the living laid planks from roof to roof. It is a long way down, and the fire escapes work both ways.",
                "Les derniers vivants ont jeté des planches de toit en toit. La chute est longue, et les escaliers de secours servent dans les deux sens.",
                "Os últimos vivos puseram tábuas de telhado em telhado. A queda é longa, e as escadas de incêndio servem nos dois sentidos.",
                "Los últimos vivos tendieron tablones de azotea en azotea. La caída es larga, y las escaleras de incendios también sirven para subir.",
                "Son sağ kalanlar çatıdan çatıya kalas döşemiş. Aşağısı çok uzak ve yangın merdivenleri iki yöne de işliyor."
            )
        ),
        new(
            Name("Derelict"),
            new(
                "A freighter on a sandbank",
                "Un cargo échoué sur un banc de sable",
                "Um cargueiro num banco de areia",
                "Un carguero en un banco de arena",
                "Kuma oturmuş bir yük gemisi"
            ),
            new(
                "She ran aground with her crew still calling for help. Three containers on her manifest have no contents listed, and all three are knocking.",
                "Il s'est échoué alors que l'équipage appelait encore à l'aide. Trois conteneurs n'ont aucun contenu déclaré, et on frappe dans les trois.",
                "Encalhou com a tripulação ainda pedindo socorro. Três contêineres não têm carga declarada, e há batidas nos três.",
                "Encalló con la tripulación aún pidiendo auxilio. Tres contenedores no tienen carga declarada, y en los tres suenan golpes.",
                "Mürettebatı hâlâ yardım isterken karaya oturdu. Üç konteynerin içeriği kayıtlı değil ve üçünden de vuruş sesi geliyor."
            )
        ),
        new(
            Name("Oasis"),
            new(
                "A dig among the palms",
                "Des fouilles parmi les palmiers",
                "Uma escavação entre as palmeiras",
                "Una excavación entre palmeras",
                "Palmiyeler arasında bir kazı"
            ),
            new(
                "The diggers broke into a hall where the torches were already lit. Its floor plates want more weight than one person has, and a sandstorm is coming.",
                "Les fouilleurs ont percé une salle où les torches brûlaient déjà. Ses dalles demandent plus de poids qu'une seule personne, et la tempête approche.",
                "Os escavadores abriram um salão onde as tochas já ardiam. As placas do chão pedem mais peso que o de uma pessoa, e vem aí uma tempestade de areia.",
                "Los excavadores dieron con una sala donde las antorchas ya ardían. Sus losas piden más peso que el de una persona, y se acerca una tormenta de arena.",
                "Kazıcılar meşaleleri zaten yanan bir salona girdi. Zemindeki levhalar tek kişiden fazla ağırlık istiyor ve kum fırtınası yaklaşıyor."
            )
        ),
        new(
            Name("Stronghold"),
            new(
                "A desert fort",
                "Un fort dans le désert",
                "Um forte no deserto",
                "Un fuerte en el desierto",
                "Çölde bir kale"
            ),
            new(
                "The ramparts held for three hundred years, and for one night of this. The garrison is still at its posts.",
                "Les remparts ont tenu trois cents ans, et une seule de ces nuits. La garnison est toujours à son poste.",
                "As muralhas resistiram trezentos anos, e uma única noite disto. A guarnição continua em seus postos.",
                "Las murallas aguantaron trescientos años, y una sola noche de esto. La guarnición sigue en sus puestos.",
                "Surlar üç yüz yıl dayandı, buna ise tek gece. Garnizon hâlâ nöbette."
            )
        ),
        new(
            Name("Undertow"),
            new(
                "A pumping shaft",
                "Un puits de pompage",
                "Um poço de bombeamento",
                "Un pozo de bombeo",
                "Bir pompa kuyusu"
            ),
            new(
                "The pumps have stopped and the sea is coming back. Seven floors, six doors, and the radio is at the top. Do not fall behind.",
                "Les pompes se sont tues et la mer revient. Sept étages, six portes, et la radio tout en haut. Ne traînez pas.",
                "As bombas pararam e o mar está voltando. Sete andares, seis portas, e o rádio fica no topo. Não fique para trás.",
                "Las bombas se han parado y el mar regresa. Siete plantas, seis puertas, y la radio está arriba. No te quedes atrás.",
                "Pompalar durdu, deniz geri geliyor. Yedi kat, altı kapı ve telsiz en tepede. Geride kalma."
            )
        ),
        new(
            Name("Nightshift"),
            new(
                "An office after hours",
                "Des bureaux après la fermeture",
                "Um escritório fora do expediente",
                "Una oficina fuera de horario",
                "Mesai sonrası bir ofis"
            ),
            new(
                "The strip lights flicker and every corridor leads back to itself. If you hear music, do not wait to see where it comes from.",
                "Les néons clignotent et chaque couloir ramène à lui-même. Si vous entendez de la musique, n'attendez pas de voir d'où elle vient.",
                "As lâmpadas piscam e todo corredor volta a si mesmo. Se ouvir música, não espere para ver de onde vem.",
                "Los fluorescentes parpadean y cada pasillo vuelve sobre sí mismo. Si oyes música, no esperes a ver de dónde viene.",
                "Floresanlar titriyor, her koridor kendine çıkıyor. Müzik duyarsan nereden geldiğini görmek için bekleme."
            )
        ),
        new(
            Name("Temple"),
            new(
                "Flooded ruins under a red moon",
                "Des ruines inondées sous une lune rouge",
                "Ruínas alagadas sob uma lua vermelha",
                "Ruinas anegadas bajo una luna roja",
                "Kızıl ay altında sular basmış harabeler"
            ),
            new(
                "This is where the tide went. The statue has been waiting for whoever opened the way, and so has its keeper.",
                "C'est ici qu'est partie la marée. La statue attendait celui qui ouvrirait la voie, et son gardien aussi.",
                "Foi para cá que a maré veio. A estátua esperava quem abrisse o caminho, e seu guardião também.",
                "Aquí es adonde fue la marea. La estatua esperaba a quien abriera el camino, y su guardián también.",
                "Gelgit işte buraya çekildi. Heykel yolu açanı bekliyordu; bekçisi de öyle."
            )
        ),
        new(
            Name("Ebb"),
            new(
                "A fishing harbour at dawn",
                "Un port de pêche à l'aube",
                "Um porto de pesca ao amanhecer",
                "Un puerto pesquero al alba",
                "Şafakta bir balıkçı limanı"
            ),
            new(
                "The boats lie on their sides where the water left them. The lighthouse is still turning, and for the first time in a long while the sky is growing pale.",
                "Les bateaux gisent sur le flanc, là où l'eau les a laissés. Le phare tourne encore et, pour la première fois depuis longtemps, le ciel pâlit.",
                "Os barcos jazem de lado onde a água os deixou. O farol ainda gira e, pela primeira vez em muito tempo, o céu clareia.",
                "Las barcas yacen de costado donde las dejó el agua. El faro sigue girando y, por primera vez en mucho tiempo, el cielo palidece.",
                "Tekneler suyun bıraktığı yerde yan yatıyor. Fener hâlâ dönüyor ve uzun zaman sonra ilk kez gök ağarıyor."
            )
        ),
    ];

    /// <summary>The map whose scene is active.</summary>
    public static MapListing Playing(World world) => All[Math.Clamp(world.Scenes.ActiveIndex - 1, 0, All.Count - 1)];

    // Written in capitals already, so that Turkish does not put a dot on an English I.
    private static Phrase Name(string title) => Phrase.Same(title.ToUpperInvariant());
}
