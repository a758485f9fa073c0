/*
 * Holds two notes as fixed data, built once by the static initialisers: a title, a short string
 * such as "30.11", then a body. Title and body each take five strings told apart by position
 * alone, in the order English, French, Portuguese, Spanish, Turkish, so two swapped arguments
 * would still compile and put the wrong language on the page. The middle string is given once and
 * serves all five. Each body is two paragraphs parted by a blank line, and the translations keep
 * that break.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>What the harbour master and the lighthouse keeper left.</summary>
internal static class HarbourNotes
{
    /// <summary>
    /// The two times lie 12 hours 28 minutes apart, as low waters roughly do, and the two entries
    /// after them have no time, which tells the reader the tide stopped turning. A translation has
    /// to keep two timed entries and two bare ones. Clock times follow the language: 04:12 is 4 h
    /// 12 in French and 04.12 in Turkish.
    /// </summary>
    public static readonly Note TideTable = new(
        new("Tide table", "Table des marées", "Tábua de marés", "Tabla de mareas", "Gelgit cetveli"),
        "30.11",
        new Phrase(
            "Low water, 04:12. Low water, 16:40. Low water. Low water. I have posted it for fifty-two days because that is my job.\n\nThe crews who walked out to their boats came back on the third night. Keep off the sands if you can, and out of the pools: something lives in them that is taller than they are deep.",
            "Basse mer, 4 h 12. Basse mer, 16 h 40. Basse mer. Basse mer. Je l'affiche depuis cinquante-deux jours, parce que c'est mon métier.\n\nLes équipages partis à pied vers leurs bateaux sont revenus la troisième nuit. Évitez le sable, et surtout les mares : il y vit une chose plus haute qu'elles ne sont profondes.",
            "Maré baixa, 04:12. Maré baixa, 16:40. Maré baixa. Maré baixa. Afixo isto há cinquenta e dois dias porque é o meu trabalho.\n\nAs tripulações que foram a pé até os barcos voltaram na terceira noite. Evitem a areia, e mais ainda as poças: vive nelas algo mais alto do que elas são fundas.",
            "Bajamar, 04:12. Bajamar, 16:40. Bajamar. Bajamar. Llevo cincuenta y dos días anunciándolo porque es mi trabajo.\n\nLas tripulaciones que fueron a pie hasta sus barcos volvieron la tercera noche. Evitad la arena, y más aún los charcos: en ellos vive algo más alto que su hondura.",
            "Cezir, 04.12. Cezir, 16.40. Cezir. Cezir. Elli iki gündür bunu asıyorum, çünkü işim bu.\n\nTeknelerine yürüyen tayfalar üçüncü gece geri geldi. Kumdan uzak durun, hele birikintilerden: içlerinde, boyu suyun derinliğini aşan bir şey yaşıyor."
        )
    );

    /// <summary>
    /// The radio line is a direction as well as story: Mole puts its radio at z 30.9, beyond the
    /// tower centred on z 23.5 and on the side away from its door. Move one and this sentence must
    /// change in all five languages.
    /// </summary>
    public static readonly Note KeepersLog = new(
        new("Keeper's log", "Journal du gardien", "Diário do faroleiro", "Diario del farero", "Fenercinin defteri"),
        "01.12",
        new Phrase(
            "Wind north, light. Lamp lit as always. They walk towards it, I know, but so might someone living. The radio is behind the tower.\n\nAt six the sky turned grey, then gold. I had forgotten. And from the gallery, very far out, I saw a thin bright line. I believe it is water.",
            "Vent du nord, faible. Feu allumé, comme toujours. Ils marchent vers lui, je sais, mais un vivant le pourrait aussi. La radio est derrière la tour.\n\nÀ six heures le ciel est devenu gris, puis doré. J'avais oublié. Et de la galerie, très loin, j'ai vu un fil brillant. Je crois que c'est de l'eau.",
            "Vento norte, fraco. Luz acesa, como sempre. Eles andam na direção dela, eu sei, mas alguém vivo também pode vir. O rádio está atrás da torre.\n\nÀs seis o céu ficou cinza, depois dourado. Eu tinha esquecido. E da varanda, muito longe, vi uma linha fina e brilhante. Acho que é água.",
            "Viento del norte, flojo. Luz encendida, como siempre. Caminan hacia ella, lo sé, pero también podría hacerlo alguien vivo. La radio está detrás de la torre.\n\nA las seis el cielo se volvió gris y luego dorado. Lo había olvidado. Y desde la galería, muy lejos, vi una línea fina y brillante. Creo que es agua.",
            "Rüzgâr kuzeyden, hafif. Fener her zamanki gibi yanıyor. Işığa doğru yürüyorlar, biliyorum; ama yaşayan biri de yürüyebilir. Telsiz kulenin arkasında.\n\nSaat altıda gök önce ağardı, sonra altın rengine döndü. Unutmuşum. Balkondan, çok uzakta, ince parlak bir çizgi gördüm. Sanırım su."
        )
    );
}
