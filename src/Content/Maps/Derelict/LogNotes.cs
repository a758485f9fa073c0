/*
 * Holds the text of two written notes as ready-made values, each built from three pieces in a
 * fixed order: a title, a day heading and a body. Every piece carries the same wording in five
 * languages, in the order English, French, Portuguese, Spanish, Turkish. The arguments are plain
 * strings matched by position alone, so a swapped pair still compiles and puts one language's text
 * in another's place. Both notes are static and read-only, built once when the class is
 * initialised and shared by whatever reads them. There is no logic here, so a change of wording
 * has to be made five times by hand.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>What her officers wrote while she sat on the bank.</summary>
internal static class LogNotes
{
    /// <summary>
    /// The counts carry the clue: forty-one boxes loaded and forty-four on deck leave three over,
    /// the three white ones, so a change to any of these numbers must keep 41 + 3 = 44 in all five
    /// bodies. The day is a whole phrase for each language because the word order differs: Turkish
    /// puts the number first, as in "2. gün". The doubled line break in each body leaves a blank
    /// line between its two paragraphs. Inside this class the bare name Cargo means this note, not
    /// the type that Sandbank calls for its containers.
    /// </summary>
    public static readonly Note Cargo = new(
        new("Manifest", "Manifeste", "Manifesto", "Manifiesto", "Yük listesi"),
        new Phrase("Day 2", "Jour 2", "Dia 2", "Día 2", "2. gün"),
        new Phrase(
            "Forty-one boxes loaded at the last port, and forty-four on deck. The agent's man came aboard with the three white ones, sealed them himself and took the seal tags below. I found one in each hold and one in the mess, hidden as if he meant to come back for them.\n\nHe hung red lamps up high round the deck, where nobody could reach them, and said they must never go out. Yesterday he went into the hold and did not come up.",
            "Quarante et un conteneurs chargés au dernier port, et quarante-quatre sur le pont. L'homme de l'agent est monté à bord avec les trois blancs, les a scellés lui-même et a descendu les plombs. J'en ai trouvé un dans chaque cale et un au carré, cachés comme s'il comptait revenir les chercher.\n\nIl a accroché des lampes rouges en hauteur autour du pont, hors de portée, et a dit qu'elles ne devaient jamais s'éteindre. Hier, il est descendu dans la cale et n'est pas remonté.",
            "Quarenta e um contêineres embarcados no último porto, e quarenta e quatro no convés. O homem do agente subiu a bordo com os três brancos, lacrou-os ele mesmo e levou os lacres para baixo. Encontrei um em cada porão e um no refeitório, escondidos como se ele pretendesse voltar para buscá-los.\n\nEle pendurou lâmpadas vermelhas no alto em volta do convés, onde ninguém alcança, e disse que nunca deviam se apagar. Ontem ele desceu ao porão e não subiu mais.",
            "Cuarenta y un contenedores cargados en el último puerto, y cuarenta y cuatro en cubierta. El hombre del agente subió a bordo con los tres blancos, los precintó él mismo y se llevó los precintos abajo. Encontré uno en cada bodega y otro en el comedor, escondidos como si pensara volver a por ellos.\n\nColgó lámparas rojas en alto alrededor de la cubierta, donde nadie llega, y dijo que nunca debían apagarse. Ayer bajó a la bodega y no volvió a subir.",
            "Son limanda kırk bir konteyner yüklendi, güvertede ise kırk dört tane var. Acentenin adamı üç beyaz konteynerle gemiye geldi, onları kendi eliyle mühürledi ve mühür etiketlerini aşağı götürdü. Birini her ambarda, birini de yemekhanede buldum; geri gelip alacakmış gibi saklamıştı.\n\nGüvertenin çevresine, kimsenin uzanamayacağı yükseklere kırmızı lambalar astı ve asla sönmemeleri gerektiğini söyledi. Dün ambara indi ve bir daha çıkmadı."
        )
    );

    /// <summary>
    /// Dated three days after the manifest, and it leans on it: the white boxes are taken as known,
    /// so the two should keep the same count and colour. The body names its places in prose: three
    /// levers, in the forward hold, the mess and on the bridge, then the radio on the bridge and
    /// the lift from the foredeck. Nothing ties these words to the map, so moving a lever or
    /// changing their number means editing all five bodies, both the total and the list that adds
    /// up to it.
    /// </summary>
    public static readonly Note Master = new(
        new(
            "Master's log",
            "Journal du commandant",
            "Diário do comandante",
            "Diario del capitán",
            "Kaptanın seyir defteri"
        ),
        new Phrase("Day 5", "Jour 5", "Dia 5", "Día 5", "5. gün"),
        new Phrase(
            "The knocking from the white boxes has not stopped since the tide went out. Their locks are wired to three release levers: one in the forward hold, one in the mess and one on the bridge. Whoever reads this, leave all three alone.\n\nThe set on the bridge still reaches the coast station. They say a helicopter can lift us off the foredeck if we call and hold out until it comes. The crew have gone down on to the sand to walk ashore. They are coming back.",
            "Les coups dans les conteneurs blancs n'ont pas cessé depuis que la marée est descendue. Leurs verrous sont reliés à trois leviers : un dans la cale avant, un au carré et un sur la passerelle. Qui que vous soyez, n'y touchez pas.\n\nLa radio de la passerelle porte encore jusqu'à la station côtière. Ils disent qu'un hélicoptère peut nous hélitreuiller sur le pont avant si nous appelons et tenons jusqu'à son arrivée. L'équipage est descendu sur le sable pour gagner la côte à pied. Ils reviennent.",
            "As batidas nos contêineres brancos não pararam desde que a maré baixou. As travas estão ligadas a três alavancas: uma no porão de vante, uma no refeitório e uma no passadiço. Quem quer que leia isto, não toque em nenhuma.\n\nO rádio do passadiço ainda alcança a estação costeira. Dizem que um helicóptero pode nos tirar do convés de proa se chamarmos e aguentarmos até ele chegar. A tripulação desceu para a areia para ir a pé até a costa. Estão voltando.",
            "Los golpes en los contenedores blancos no han parado desde que bajó la marea. Sus cerrojos están conectados a tres palancas: una en la bodega de proa, otra en el comedor y otra en el puente. Quien lea esto, que no toque ninguna.\n\nLa radio del puente aún llega a la estación costera. Dicen que un helicóptero puede sacarnos de la cubierta de proa si llamamos y aguantamos hasta que llegue. La tripulación bajó a la arena para ir andando a la costa. Están volviendo.",
            "Su çekildiğinden beri beyaz konteynerlerdeki vuruşlar durmadı. Kilitleri üç açma koluna bağlı: biri ön ambarda, biri yemekhanede, biri köprüüstünde. Bunu kim okursa okusun, üçüne de dokunmasın.\n\nKöprüüstündeki telsiz hâlâ kıyı istasyonuna ulaşıyor. Çağırır ve gelene kadar dayanırsak bir helikopterin bizi baş güverteden alabileceğini söylüyorlar. Mürettebat kıyıya yürümek için kuma indi. Geri geliyorlar."
        )
    );
}
