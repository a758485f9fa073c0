/*
 * Fixed data for two notes that tell the story of the roofs and pass on hints, with no logic of
 * its own. Each Note is built from a title, a line for the day and one body, and each of those
 * carries five wordings told apart only by position: English, French, Portuguese, Spanish,
 * Turkish. The fields are filled once when the class is initialised and can't be reassigned. A
 * wording in the wrong place still compiles, because the arguments are all strings.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>What was left pinned up on the roofs by the people who waited there for the boats.</summary>
internal static class RooftopNotes
{
    /// <summary>
    /// Portuguese and Spanish share the title word here, so the third and fourth strings look like
    /// a duplicate, but both are needed to keep Turkish in fifth place. The warning has to agree
    /// with the map: Tenement runs a fire escape from the canal bed up to the roof and puts graves
    /// in that canal, which is the climb "past them" that the text describes.
    /// </summary>
    public static readonly Note Ferryman = new(
        new("Boats", "Bateaux", "Barcos", "Barcos", "Tekneler"),
        new Phrase("Day 9", "Jour 9", "Dia 9", "Día 9", "9. gün"),
        new Phrase(
            "The boats stopped coming on the fourth day. The ones who went down the fire escapes to swim for the towers came back up on the sixth, and they were not swimming.\n\nKeep away from the edges. A fall to the canal will not kill you, but it will hurt, and you will have to climb back up past them.",
            "Les bateaux ont cessé de venir le quatrième jour. Ceux qui sont descendus par les escaliers de secours pour nager jusqu'aux tours sont remontés le sixième, et ils ne nageaient plus.\n\nRestez loin des bords. Une chute dans le canal ne vous tuera pas, mais elle fera mal, et il faudra remonter en passant devant eux.",
            "Os barcos pararam de vir no quarto dia. Os que desceram pelas escadas de incêndio para nadar até as torres voltaram no sexto, e não estavam nadando.\n\nFiquem longe das beiradas. Cair no canal não mata, mas dói, e vocês vão ter de subir de novo passando por eles.",
            "Los barcos dejaron de venir el cuarto día. Los que bajaron por las escaleras de incendios para nadar hasta las torres volvieron a subir el sexto, y ya no nadaban.\n\nApartaos de los bordes. Una caída al canal no os matará, pero dolerá, y tendréis que volver a subir pasando junto a ellos.",
            "Tekneler dördüncü gün gelmez oldu. Kulelere yüzmek için yangın merdivenlerinden inenler altıncı gün geri çıktılar, ama artık yüzmüyorlardı.\n\nKenarlardan uzak durun. Kanala düşmek öldürmez ama canınızı yakar, üstelik onların yanından geçerek yukarı tırmanmanız gerekir."
        )
    );

    /// <summary>
    /// The body is a single Phrase whose two paragraphs are parted by a blank line inside the
    /// string, so each translation has to carry its own break in the same place. The first
    /// paragraph hints at the machine by the lofts, the second at the hotel's radio and its roof as
    /// the landing place. If either is moved on the map, all five wordings need the change.
    /// </summary>
    public static readonly Note Pigeons = new(
        new("The machine", "La machine", "A máquina", "La máquina", "Makine"),
        new Phrase("Day 12", "Jour 12", "Dia 12", "Día 12", "12. gün"),
        new Phrase(
            "Old Ferris swore the machine by the lofts gives you whatever it likes, and never the same twice. He fed it his last coins and came away laughing.\n\nThe hotel has a radio in the lift house. If the signal carries past the towers, a helicopter could set down on the hotel roof. It is the only roof wide enough.",
            "Le vieux Ferris jurait que la machine près des pigeonniers vous donne ce qui lui chante, jamais deux fois la même chose. Il y a mis ses dernières pièces et en est revenu en riant.\n\nL'hôtel a une radio dans la salle des machines de l'ascenseur. Si le signal passe au-delà des tours, un hélicoptère pourrait se poser sur le toit de l'hôtel. C'est le seul assez large.",
            "O velho Ferris jurava que a máquina perto dos pombais dá o que bem entende, e nunca a mesma coisa duas vezes. Ele gastou nela as últimas moedas e saiu rindo.\n\nO hotel tem um rádio na casa das máquinas do elevador. Se o sinal passar das torres, um helicóptero poderia pousar no telhado do hotel. É o único largo o bastante.",
            "El viejo Ferris juraba que la máquina junto a los palomares te da lo que le da la gana, y nunca dos veces lo mismo. Le echó sus últimas monedas y volvió riéndose.\n\nEl hotel tiene una radio en la caseta de máquinas del ascensor. Si la señal pasa más allá de las torres, un helicóptero podría posarse en la azotea del hotel. Es la única lo bastante ancha.",
            "Yaşlı Ferris, güvercinliklerin yanındaki makinenin canı ne isterse onu verdiğine, hiçbir zaman aynı şeyi iki kez vermediğine yemin ederdi. Son bozukluklarını ona yedirdi ve gülerek döndü.\n\nOtelin asansör makine dairesinde bir telsiz var. Sinyal kulelerin ötesine ulaşırsa bir helikopter otelin çatısına inebilir. Yeterince geniş tek çatı orası."
        )
    );
}
