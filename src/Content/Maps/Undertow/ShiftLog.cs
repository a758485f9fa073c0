/*
 * Holds the two written notes of the Undertow map as fixed data, each made of a heading, a short
 * untranslated string and a body. UndertowMap.Notes lists them, Warning before Confession, and
 * builds that list anew at each read from these same two fields, which are set once when the class
 * is initialised. Headings and bodies carry their text in five languages by position alone:
 * English, French, Portuguese, Spanish, Turkish. The arguments are all plain strings, so the
 * compiler accepts two languages in the wrong order.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>What the last shift at the pumps wrote down.</summary>
internal static class ShiftLog
{
    /// <summary>
    /// Tells the player the threat and the plan: the water rises from below, and points should go
    /// on the stairs that bar the way up. A change to that plan has to be made in all five bodies.
    /// Each body splits into two paragraphs at its \n\n.
    /// </summary>
    public static readonly Note Warning = new(
        new("Pumps stopped", "Pompes arrêtées", "Bombas paradas", "Bombas paradas", "Pompalar durdu"),
        "02.11",
        new Phrase(
            "We found where the sea went. It is under us, and it is boiling. The outfall valves will hold about a minute after the last pump stops, and I have just stopped it.\n\nDo not stand and fight for the sake of it. Save your points for the stairs. Climb.",
            "Nous avons trouvé où la mer est partie. Elle est sous nos pieds, et elle bout. Les vannes tiendront environ une minute après l'arrêt de la dernière pompe, et je viens de l'arrêter.\n\nNe vous battez pas pour le plaisir. Gardez vos points pour les escaliers. Montez.",
            "Descobrimos para onde foi o mar. Está debaixo de nós, e está fervendo. As válvulas aguentam cerca de um minuto depois que a última bomba parar, e eu acabei de pará-la.\n\nNão fiquem lutando à toa. Guardem os pontos para as escadas. Subam.",
            "Hemos descubierto adónde fue el mar. Está debajo de nosotros, y hierve. Las válvulas aguantarán cerca de un minuto cuando se pare la última bomba, y acabo de pararla.\n\nNo luchéis por luchar. Guardad los puntos para las escaleras. Subid.",
            "Denizin nereye gittiğini bulduk. Altımızda ve kaynıyor. Son pompa durduktan sonra vanalar bir dakika kadar dayanır; onu da az önce durdurdum.\n\nBoş yere durup savaşmayın. Puanlarınızı merdivenlere saklayın. Tırmanın."
        )
    );

    /// <summary>
    /// Gives the way to end the flood: blowing the last barrier frees the sluice lever, the gate
    /// drops and the water stops. The text names places by hand, so moving the barrier or the radio
    /// in the map leaves these words unchanged.
    /// </summary>
    public static readonly Note Confession = new(
        new("To the day shift", "À l'équipe de jour", "Ao turno do dia", "Al turno de día", "Gündüz vardiyasına"),
        "03.11",
        new Phrase(
            "We blocked every stair behind us. There were still men below, and I heard them knock. I am sorry.\n\nThe last barrier, above the switchroom, is wedged against the sluice lever. Blow it and the gate will drop and the water will stop. The radio is up in the headworks.",
            "Nous avons barré chaque escalier derrière nous. Il restait des hommes en bas, et je les ai entendus frapper. Pardon.\n\nLe dernier barrage, dans la salle électrique, coince le levier de l'écluse. Faites-le sauter : la vanne tombera et l'eau s'arrêtera. La radio est tout en haut.",
            "Bloqueamos todas as escadas atrás de nós. Ainda havia homens lá embaixo, e eu os ouvi bater. Sinto muito.\n\nA última barreira, na sala elétrica, trava a alavanca da comporta. Explodam-na: a comporta cai e a água para. O rádio está lá no alto.",
            "Bloqueamos cada escalera a nuestro paso. Aún quedaban hombres abajo, y los oí golpear. Lo siento.\n\nLa última barrera, en la sala eléctrica, atasca la palanca de la compuerta. Voladla: la compuerta caerá y el agua se detendrá. La radio está arriba del todo.",
            "Arkamızdan bütün merdivenleri kapattık. Aşağıda hâlâ adamlar vardı, vurduklarını duydum. Özür dilerim.\n\nŞalter odasındaki son barikat savak kolunu sıkıştırıyor. Onu patlatırsanız kapak iner, su durur. Telsiz en üst katta."
        )
    );
}
