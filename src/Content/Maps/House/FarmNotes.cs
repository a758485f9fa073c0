/*
 * Holds the four notes the player can read about the farm, each with a title, a date and one or
 * two passages. Every Phrase gives the same text five times, in the order English, French,
 * Portuguese, Spanish and Turkish. Position alone decides the language, and since all five are
 * plain strings, swapping two would still compile and show the wrong tongue. Dates are single
 * strings shared by all languages, day before month, and the fields stand in the order of their
 * dates. The notes refer to each other's events, so a change of fact in one has to be checked
 * against the rest, in all five languages.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.House;

/// <summary>What the Marlows wrote down in their last month on the farm.</summary>
internal static class FarmNotes
{
    /// <summary>
    /// The earliest note, addressed to whoever arrives. Its second passage doubles as instructions:
    /// it tells the player that the helicopter is called by the radio on the porch, comes once the
    /// yard has been thinned out, and must be paid for. If those conditions change in play, the
    /// wording has to change in each language. The blank line before the signature is written into
    /// the string itself as two newlines, so every translation must carry it, or the name runs on
    /// from the last sentence.
    /// </summary>
    public static readonly Note OnTheDoor = new(
        new("To whoever comes", "À qui viendra", "A quem vier", "A quien llegue", "Kim gelirse"),
        "14.10",
        new Phrase(
            "The sea went out on the ninth and has not come back. We walked down to look, like everyone. There were people standing on the flats, a long way out, hundreds of them. Tom waved. Then they started walking.",
            "La mer s'est retirée le neuf et n'est pas revenue. Nous sommes descendus voir, comme tout le monde. Il y avait des gens debout sur la grève, très loin, des centaines. Tom a fait signe. Alors ils se sont mis en marche.",
            "O mar recuou no dia nove e não voltou. Descemos para ver, como todo mundo. Havia gente de pé no lodaçal, bem longe, centenas. O Tom acenou. Então eles começaram a andar.",
            "El mar se retiró el día nueve y no ha vuelto. Bajamos a mirar, como todos. Había gente de pie en la marisma, muy lejos, cientos. Tom los saludó. Entonces echaron a andar.",
            "Deniz ayın dokuzunda çekildi, bir daha da gelmedi. Herkes gibi biz de bakmaya indik. Düzlükte, çok uzakta, yüzlerce insan dikiliyordu. Tom el salladı. Sonra yürümeye başladılar."
        ),
        new Phrase(
            "Take what you need and keep the boards up. The coastguard left a radio on the porch, but they will not send the helicopter until the yard has been thinned out, and they expect to be paid.\n\nRuth Marlow",
            "Prenez ce qu'il vous faut et laissez les planches en place. Les garde-côtes ont laissé une radio sous le porche, mais ils n'enverront l'hélicoptère qu'une fois la cour dégagée, et ils comptent être payés.\n\nRuth Marlow",
            "Levem o que precisarem e mantenham as tábuas no lugar. A guarda costeira deixou um rádio na varanda, mas só manda o helicóptero quando o pátio estiver mais vazio, e espera ser paga.\n\nRuth Marlow",
            "Llevaos lo que necesitéis y mantened las tablas en su sitio. Los guardacostas dejaron una radio en el porche, pero no enviarán el helicóptero hasta que el patio esté más despejado, y esperan cobrar.\n\nRuth Marlow",
            "Ne lazımsa alın, tahtaları yerinde tutun. Sahil güvenlik verandaya bir telsiz bıraktı, ama avlu seyrelmeden helikopteri göndermiyorlar, üstelik para da istiyorlar.\n\nRuth Marlow"
        )
    );

    /// <summary>
    /// The only note with a single passage. A child is speaking, so the translations use a child's
    /// words for her parents, and simple sentences. The doll's gender follows each language's own
    /// noun: it is feminine in French, where the pronoun is "elle", and masculine in Portuguese and
    /// Spanish. Whoever rewords the doll has to keep the pronoun in the sentence about laughing in
    /// agreement with it. The chest that is never where it was left is told as a mystery here and
    /// is not explained in the later notes.
    /// </summary>
    public static readonly Note Diary = new(
        new("Elsie's diary", "Le journal d'Elsie", "O diário de Elsie", "El diario de Elsie", "Elsie'nin günlüğü"),
        "22.10",
        new Phrase(
            "Dad dragged a chest up from the flats. It shines at night and it is never in the room where we left it. I put my sailor doll inside to keep him safe. Now he laughs. Mum says that is only the pipes.",
            "Papa a remonté un coffre de la grève. Il brille la nuit et n'est jamais dans la pièce où on l'a laissé. J'y ai mis ma poupée marin pour la protéger. Maintenant elle rit. Maman dit que ce sont les tuyaux.",
            "O papai arrastou um baú lá do lodaçal. Ele brilha à noite e nunca está no cômodo onde o deixamos. Guardei nele o meu boneco marinheiro. Agora ele ri. A mamãe diz que são só os canos.",
            "Papá subió un cofre desde la marisma. Brilla de noche y nunca está en el cuarto donde lo dejamos. Metí dentro mi muñeco marinero para que estuviera a salvo. Ahora se ríe. Mamá dice que son las tuberías.",
            "Babam düzlükten bir sandık sürükleyip getirdi. Geceleri parlıyor ve hiç bıraktığımız odada durmuyor. Başına bir şey gelmesin diye denizci bebeğimi içine koydum. Şimdi gülüyor. Annem borulardan geliyor diyor."
        )
    );

    /// <summary>
    /// The first passage is a clue and must stay true to the map: it pairs each button's colour
    /// with a room, and the metal door it speaks of is the sealed one on the cellar's west wall.
    /// The cellar does have a button marked. Colours are in capitals in every language so that they
    /// stand out. The fourth is amber in English and Spanish but orange in French and yellow in
    /// Portuguese and Turkish, so a change of that colour needs five separate choices. The second
    /// passage warns about the dials, two of which are marked in the cellar and the barn.
    /// </summary>
    public static readonly Note Wiring = new(
        new("Tom's wiring", "Le câblage de Tom", "A fiação do Tom", "El cableado de Tom", "Tom'un tesisatı"),
        "27.10",
        new Phrase(
            "Ruth, if I am not here: the metal door in the cellar opens to the four buttons. GREEN on the landing, RED in the hall, BLUE in the cellar, and AMBER in the kitchen. A wrong one does no harm.",
            "Ruth, si je ne suis pas là : la porte en métal de la cave s'ouvre avec les quatre boutons. VERT sur le palier, ROUGE dans l'entrée, BLEU à la cave, puis ORANGE dans la cuisine. Une erreur est sans conséquence.",
            "Ruth, se eu não estiver aqui: a porta de metal do porão abre com os quatro botões. VERDE no patamar, VERMELHO na entrada, AZUL no porão e AMARELO na cozinha. Errar não faz mal.",
            "Ruth, si no estoy: la puerta de metal del sótano se abre con los cuatro botones. VERDE en el rellano, ROJO en el vestíbulo, AZUL en el sótano y ÁMBAR en la cocina. Equivocarse no importa.",
            "Ruth, ben yoksam: bodrumdaki metal kapı dört düğmeyle açılır. Sahanlıkta YEŞİL, holde KIRMIZI, bodrumda MAVİ, sonra mutfakta SARI. Yanlış basmanın zararı yok."
        ),
        new Phrase(
            "Leave the three dials alone. I turned them all to green and woke inside the substation fence, and only its levers brought me home. Since then there are valves glowing about the farm, and growths that only a grenade will shift, and a font in the yard that drinks the dead.",
            "Ne touche pas aux trois cadrans. Je les ai tous mis au vert et je me suis réveillé dans le poste électrique ; seuls ses leviers m'ont ramené. Depuis, des lampes luisent dans la ferme, il pousse des choses que seule une grenade déloge, et une vasque dans la cour boit les morts.",
            "Não mexa nos três mostradores. Pus todos no verde e acordei dentro da subestação; só as alavancas de lá me trouxeram de volta. Desde então há válvulas brilhando pela fazenda, crostas que só saem com granada e uma pia no pátio que bebe os mortos.",
            "No toques los tres diales. Los puse todos en verde y desperté dentro de la subestación; solo sus palancas me trajeron de vuelta. Desde entonces hay válvulas que brillan por la granja, costras que solo quita una granada y una pila en el patio que se bebe a los muertos.",
            "Üç kadrana dokunma. Hepsini yeşile çevirdim, gözümü trafo merkezinde açtım; beni ancak oradaki kollar geri getirdi. O günden beri çiftlikte lambalar parlıyor, yalnız el bombasıyla sökülen urlar bitiyor, avluda da ölüleri içen bir kurna var."
        )
    );

    /// <summary>
    /// The last note by date, which closes threads opened earlier: the metal door, the substation,
    /// the sea and the helicopter. It gives the reason for the room behind the door, so it relies
    /// on the wiring note having named that door. The French verb for leaving is feminine plural
    /// because it speaks of two women, and would need changing if the travellers did. The title is
    /// split over several lines only for length; it has the same five languages in the same order
    /// as the others.
    /// </summary>
    public static readonly Note LastEntry = new(
        new(
            "Tom's last entry",
            "Les derniers mots de Tom",
            "A última nota de Tom",
            "La última nota de Tom",
            "Tom'un son notu"
        ),
        "02.11",
        new Phrase(
            "It is the substation that draws them. The grid has been dead for weeks and still it hums. The men who built it paid my father to dig a room under our land, with a metal door, and to ask nothing. I have followed the cable. It runs out to sea.",
            "C'est le poste électrique qui les attire. Le réseau est mort depuis des semaines et il bourdonne encore. Ses bâtisseurs ont payé mon père pour creuser une pièce sous nos terres, avec une porte en métal, sans poser de questions. J'ai suivi le câble. Il part vers le large.",
            "É a subestação que os atrai. A rede caiu há semanas e ela continua zumbindo. Quem a construiu pagou ao meu pai para cavar uma sala sob a nossa terra, com porta de metal, sem fazer perguntas. Segui o cabo. Ele vai para o mar.",
            "Es la subestación lo que los atrae. La red lleva semanas muerta y sigue zumbando. Quienes la construyeron pagaron a mi padre por cavar un cuarto bajo nuestra tierra, con puerta de metal, sin hacer preguntas. He seguido el cable. Va mar adentro.",
            "Onları çeken trafo merkezi. Şebeke haftalardır ölü, o hâlâ uğulduyor. Onu kuranlar, toprağımızın altına metal kapılı bir oda kazsın ve soru sormasın diye babama para vermiş. Kabloyu takip ettim. Denize gidiyor."
        ),
        new Phrase(
            "Ruth and Elsie left on the helicopter. I told them I would take the next one, and kept my sleeve down over the bite. If you meet me in the yard, do not hesitate.",
            "Ruth et Elsie sont parties en hélicoptère. J'ai dit que je prendrais le suivant, en gardant ma manche baissée sur la morsure. Si vous me croisez dans la cour, n'hésitez pas.",
            "A Ruth e a Elsie partiram no helicóptero. Eu disse que iria no próximo, com a manga cobrindo a mordida. Se me encontrarem no pátio, não hesitem.",
            "Ruth y Elsie se fueron en el helicóptero. Les dije que tomaría el siguiente, con la manga bajada sobre el mordisco. Si me encontráis en el patio, no dudéis.",
            "Ruth ile Elsie helikopterle gitti. Bir sonrakine binerim dedim, ısırığı da yenimin altında sakladım. Avluda bana rastlarsanız tereddüt etmeyin."
        )
    );
}
