/*
 * Holds the written text of the camp's three findable notes as fixed data, each built once when
 * the class is first used and shared from then on. KneeDeepMap.Notes hands them out in the order
 * Ledger, Mechanic, Preacher, so a new note has to be added to that list as well as here. Each one
 * is a title, a short stamp and a body, with title and body both given in English, French,
 * Portuguese, Spanish and Turkish, in that order. The languages are told apart by position alone:
 * two swapped strings still compile and simply show the wrong tongue.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the bait man, the mechanic and the preacher left pinned up round the camp.</summary>
internal static class CampNotes
{
    /// <summary>
    /// Its wording leans on the map. The Ranger it has rounds for is sold off the east wall of the
    /// bait shop in Landing, and the name stays untranslated in all five texts. "Knee deep" agrees
    /// with KneeDeepMap, where the water's top is at 0 and the bed at -0.6, so 0.6 of water stands
    /// over the mud. The blank line, written \n\n, parts the order list from the story at the same
    /// place in every language; keep it there when rewording one.
    /// </summary>
    public static readonly Note Ledger = new(
        new(
            "Bait shop ledger",
            "Registre de la boutique",
            "Livro da loja de iscas",
            "Libro de la tienda de cebos",
            "Yem dükkânı defteri"
        ),
        "09.11",
        new Phrase(
            "Crickets, 2 tubs. Rounds for the Ranger, 1 box. Lamp oil, on credit again.\n\nNobody came for their order on Sunday. The water is up over the low boards and it has a smell I do not know. Last night something stood out in the shallows, knee deep, and did not move when I put the lamp on it. In the morning it was nearer.",
            "Grillons, 2 pots. Cartouches pour le Ranger, 1 boîte. Huile à lampe, encore à crédit.\n\nPersonne n'est venu chercher sa commande dimanche. L'eau recouvre les planches basses et elle a une odeur que je ne connais pas. Cette nuit, quelque chose se tenait dans les hauts-fonds, de l'eau jusqu'aux genoux, et n'a pas bougé quand je l'ai éclairé. Au matin, c'était plus près.",
            "Grilos, 2 potes. Cartuchos para a Ranger, 1 caixa. Óleo de lampião, fiado outra vez.\n\nNinguém veio buscar a encomenda no domingo. A água passou das tábuas baixas e tem um cheiro que eu não conheço. Ontem à noite algo ficou parado no raso, com água pelos joelhos, e não se mexeu quando eu apontei o lampião. De manhã estava mais perto.",
            "Grillos, 2 botes. Cartuchos para la Ranger, 1 caja. Aceite de lámpara, otra vez fiado.\n\nNadie vino a recoger su pedido el domingo. El agua ya cubre las tablas bajas y tiene un olor que no conozco. Anoche algo se quedó de pie en los bajíos, con el agua por las rodillas, y no se movió cuando lo alumbré. Por la mañana estaba más cerca.",
            "Cırcır böceği, 2 kutu. Ranger için fişek, 1 kutu. Lamba yağı, yine veresiye.\n\nPazar günü siparişini almaya kimse gelmedi. Su alçak tahtaların üstüne çıktı, tanımadığım bir kokusu var. Dün gece sığlıkta, suyun içinde dizine kadar bir şey dikildi; lambayı tuttuğumda kıpırdamadı. Sabah daha yakındaydı."
        )
    );

    /// <summary>
    /// This one doubles as directions to the airboat's parts, so the places it names must go on
    /// matching the map. Landing, for example, stands a crate at (6, -6.5) and marks
    /// Spares.Propeller on the same spot at height 0.95, which bears out the part left "on one of
    /// the islands, on a crate". The either-or wording matters too: engine and blades have two
    /// possible places each, and the text also promises any fitting order, four seats and a price
    /// for fuel. Change any of these and all five bodies need the same change.
    /// </summary>
    public static readonly Note Mechanic = new(
        new(
            "Note on the smokehouse door",
            "Mot sur la porte du fumoir",
            "Bilhete na porta do defumador",
            "Nota en la puerta del ahumadero",
            "Tütsühane kapısındaki not"
        ),
        "14.11",
        new Phrase(
            "Ray — I have taken the airboat to pieces so nobody runs off in her. The engine is under a tarp in the smokehouse or the still shed, I forget which. The hub is out on one of the islands, on a crate, and the blades are on my bench in the boathouse or on the old skiff in the shallows.\n\nPut them back in that order if you like, she does not care. She will carry four. Start her when you have the fuel money, and do not wait for me.",
            "Ray — J'ai démonté l'hydroglisseur pour que personne ne parte avec. Le moteur est sous une bâche au fumoir ou dans la cabane de l'alambic, je ne sais plus. Le moyeu est sur une des îles, posé sur une caisse, et les pales sont sur mon établi au hangar ou sur la vieille barque des hauts-fonds.\n\nRemonte-les dans l'ordre que tu veux, il s'en moque. Il porte quatre personnes. Démarre-le quand tu auras l'argent de l'essence, et ne m'attends pas.",
            "Ray — Desmontei o aerobarco para ninguém fugir com ele. O motor está debaixo de uma lona no defumador ou no galpão do alambique, já não sei. O cubo está numa das ilhas, em cima de um caixote, e as pás estão na minha bancada no galpão dos barcos ou no bote velho no raso.\n\nMonte na ordem que quiser, ele não liga. Leva quatro. Dê a partida quando tiver o dinheiro da gasolina, e não espere por mim.",
            "Ray — He desmontado el hidrodeslizador para que nadie se largue con él. El motor está bajo una lona en el ahumadero o en el cobertizo del alambique, no me acuerdo. El buje está en una de las islas, sobre una caja, y las palas en mi banco del cobertizo de botes o en la barca vieja de los bajíos.\n\nMóntalas en el orden que quieras, a él le da igual. Lleva a cuatro. Arráncalo cuando tengas el dinero de la gasolina, y no me esperes.",
            "Ray — Kimse alıp kaçmasın diye bataklık teknesini söktüm. Motor tütsühanede ya da imbik kulübesinde bir brandanın altında, hangisi unuttum. Göbek adalardan birinde, bir sandığın üstünde; pervane kanatları ya kayıkhanedeki tezgâhımda ya da sığlıktaki eski kayıkta.\n\nİstediğin sırayla tak, ona fark etmez. Dört kişi taşır. Benzin parası olunca çalıştır, beni bekleme."
        )
    );

    /// <summary>
    /// Hints at the map's boss, set as BossType.Drowner in KneeDeepMap.Rules: the tall one that
    /// goes under and comes up elsewhere. The closing advice fits the heights there, since the
    /// bridges lie at 0.5, half a unit above the water, while the bed is 0.6 below it. A different
    /// boss would leave this text untrue in every language.
    /// </summary>
    public static readonly Note Preacher = new(
        new(
            "Tract nailed to a post",
            "Tract cloué à un poteau",
            "Folheto pregado num poste",
            "Octavilla clavada en un poste",
            "Direğe çakılı broşür"
        ),
        "20.11",
        new Phrase(
            "The sea went out and the swamp did not. Everything the tide took away it brought here instead, and laid it down in the mud to wait.\n\nI have counted them from the boathouse roof. They stand in rows under the water, face up, and when a lamp goes by they sit up one by one. There is a tall one that goes under and comes up again somewhere else. Shoot it and it only sinks. Keep to the boards.",
            "La mer s'est retirée, pas le marais. Tout ce que la marée a emporté, elle l'a amené ici, et l'a couché dans la vase pour attendre.\n\nJe les ai comptés depuis le toit du hangar. Ils sont alignés sous l'eau, le visage en l'air, et quand une lampe passe, ils se redressent un par un. Il y en a un grand qui plonge et ressort ailleurs. Tirez dessus et il ne fait que couler. Restez sur les planches.",
            "O mar recuou e o pântano não. Tudo o que a maré levou ela trouxe para cá, e deitou na lama para esperar.\n\nContei-os do telhado do galpão dos barcos. Ficam em fileiras debaixo d'água, de cara para cima, e quando passa um lampião eles se sentam um a um. Há um alto que mergulha e aparece em outro lugar. Atire nele e ele só afunda. Fiquem nas tábuas.",
            "El mar se retiró y el pantano no. Todo lo que la marea se llevó lo trajo aquí, y lo tendió en el barro para que esperara.\n\nLos he contado desde el tejado del cobertizo. Están en filas bajo el agua, boca arriba, y cuando pasa una lámpara se incorporan uno a uno. Hay uno alto que se hunde y sale en otro sitio. Dispárale y solo se hunde. No os salgáis de las tablas.",
            "Deniz çekildi, bataklık çekilmedi. Gelgitin götürdüğü her şeyi buraya getirdi ve beklesin diye çamura yatırdı.\n\nOnları kayıkhanenin çatısından saydım. Suyun altında sıra sıra, yüzleri yukarıda yatıyorlar; bir lamba geçince birer birer doğruluyorlar. Uzun boylu biri var; dalıyor, başka bir yerden çıkıyor. Vurursan yalnızca batıyor. Tahtalardan inmeyin."
        )
    );
}
