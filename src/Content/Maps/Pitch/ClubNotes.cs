/*
 * Fixed data for two notes found at the football ground, which between them give the player the
 * hints for the map in the voices of the club. Each is a title, a short dated line and then its
 * paragraphs in reading order, one Phrase to a paragraph, and the number of paragraphs may differ:
 * two in the first, three in the second. Wordings go by position, as English, French, Portuguese,
 * Spanish, Turkish. The dated line is a plain string, the same in each language. The texts name
 * things that the map's layout has to provide, so words and places must be changed together.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>The last match that the club put on, and the man who kept its ground.</summary>
internal static class ClubNotes
{
    /// <summary>
    /// The first paragraph sets the scene and the second carries the hints: a fuel line under the
    /// car park, full drums round the ground, and a marksman who will know he is needed if they all
    /// go up. CarPark sets one such barrel near its north fence. The condition is that every drum
    /// goes, so each translation has to keep the sense of "all", or players in that language lose
    /// the point of the hint. The closing lines place the match ball on the centre spot, which is
    /// where the groundsman's note takes up the story.
    /// </summary>
    public static readonly Note Programme = new(
        new("Matchday programme", "Programme du match", "Programa do jogo", "Programa del partido", "Maç programı"),
        "14.10",
        new Phrase(
            "A word from the secretary. Tonight we switch on the new lights for the first time, and we ask you to stay in your seats whatever you may hear from the shore. The army has asked us to play on. They say a full stand keeps the town calm.",
            "Un mot du secrétaire. Ce soir, nous allumons les nouveaux projecteurs pour la première fois, et nous vous demandons de rester à vos places, quoi que vous entendiez du côté du rivage. L'armée nous a demandé de jouer quand même. Elle dit qu'une tribune pleine garde la ville au calme.",
            "Uma palavra do secretário. Esta noite acendemos os refletores novos pela primeira vez, e pedimos que fiquem nos seus lugares, ouçam o que ouvirem vindo da praia. O exército nos pediu que o jogo continue. Dizem que uma arquibancada cheia mantém a cidade calma.",
            "Unas palabras del secretario. Esta noche encendemos los focos nuevos por primera vez, y os pedimos que sigáis en vuestros asientos oigáis lo que oigáis desde la orilla. El ejército nos ha pedido que juguemos igualmente. Dicen que una grada llena mantiene tranquilo el pueblo.",
            "Sekreterden birkaç söz. Bu akşam yeni projektörleri ilk kez yakıyoruz; sahilden ne duyarsanız duyun yerlerinizden kalkmamanızı rica ediyoruz. Ordu maçı oynamamızı istedi. Dolu bir tribün kasabayı sakin tutarmış."
        ),
        new Phrase(
            "The lamps are on a fuel line under the car park, and the drums round the ground are full. If they should all go up, the sergeant says, his marksman will know that we need him. Kick-off at seven. The keeper will take the match ball out to the centre spot himself.",
            "Les lampes sont alimentées par une conduite sous le parking, et les fûts autour du terrain sont pleins. S'ils sautaient tous, dit le sergent, son tireur saurait que nous avons besoin de lui. Coup d'envoi à sept heures. Le gardien portera lui-même le ballon jusqu'au point central.",
            "As lâmpadas recebem combustível por uma linha sob o estacionamento, e os tambores em volta do campo estão cheios. Se todos explodirem, diz o sargento, o atirador dele saberá que precisamos dele. Início às sete. O zelador levará pessoalmente a bola do jogo até a marca central.",
            "Los focos se alimentan por un conducto bajo el aparcamiento, y los bidones alrededor del campo están llenos. Si estallaran todos, dice el sargento, su tirador sabría que le necesitamos. El partido empieza a las siete. El guarda llevará en persona el balón hasta el punto central.",
            "Lambalar otoparkın altından geçen bir yakıt hattına bağlı, sahanın çevresindeki variller de dolu. Çavuş, hepsi patlarsa keskin nişancısının ona ihtiyacımız olduğunu anlayacağını söylüyor. Başlama vuruşu yedide. Maç topunu orta noktaya bekçinin kendisi götürecek."
        )
    );

    /// <summary>
    /// The paragraphs follow the order the text itself gives: the ball, then the medals, then the
    /// skulls and last the centre circle. Amounts are written out as words, four medals and a
    /// hundred fallen, so a change to either means editing five strings. The ball answers to a hit
    /// and not to a kick, a difference that each translation spells out and must keep. Two of the
    /// hints point into CarPark, to the skull on the coach and the medal in the store. The
    /// signature sits in the last Phrase after a blank line, with the name unchanged and the job
    /// translated.
    /// </summary>
    public static readonly Note Groundsman = new(
        new(
            "Left for the keeper",
            "Laissé pour le gardien",
            "Deixado para o zelador",
            "Dejado para el guarda",
            "Bekçiye bırakılan"
        ),
        "15.10",
        new Phrase(
            "Tom, the ball would not go down. It hangs in the air over the centre spot and moves when you hit it, never when you kick it. Give it a good knock to the east goal and it drops in the net, and then you are standing in your own garden. The boys' ball does the same by the house, and goes up to their hoop, and brings you back.",
            "Tom, le ballon ne voulait pas retomber. Il flotte au-dessus du point central et bouge quand on le frappe, jamais quand on le tape du pied. Pousse-le à coups secs jusqu'au but est et il tombe dans le filet, et te voilà dans ton propre jardin. Le ballon des garçons fait pareil près de la maison : il monte jusqu'à leur panier et te ramène.",
            "Tom, a bola não queria descer. Ela fica no ar sobre a marca central e se move quando você bate nela, nunca quando chuta. Leve-a a pancadas até o gol leste e ela cai na rede, e então você está no seu próprio quintal. A bola dos meninos faz o mesmo perto da casa: sobe até a cesta deles e traz você de volta.",
            "Tom, el balón no quería bajar. Se queda en el aire sobre el punto central y se mueve cuando lo golpeas, nunca cuando lo chutas. Llévalo a golpes hasta la portería este y cae en la red, y entonces estás en tu propio jardín. La pelota de los chicos hace lo mismo junto a la casa: sube hasta su canasta y te trae de vuelta.",
            "Tom, top bir türlü yere inmedi. Orta noktanın üstünde havada duruyor; vurunca kıpırdıyor, tekme atınca hiç. Vura vura doğu kalesine götür, ağlara düşer, sen de kendi bahçende bulursun kendini. Çocukların topu da evin yanında aynısını yapıyor: potalarına kadar çıkıyor ve seni geri getiriyor."
        ),
        new Phrase(
            "When you are back, look for the four medals from the final. One lies by the hoardings, one on the tactics table, one on the bar and one in my store.",
            "Quand tu seras revenu, cherche les quatre médailles de la finale. Une est près des panneaux, une sur la table de tactique, une sur le bar et une dans ma remise.",
            "Quando voltar, procure as quatro medalhas da final. Uma está junto às placas, uma na mesa de tática, uma no balcão do bar e uma no meu depósito.",
            "Cuando vuelvas, busca las cuatro medallas de la final. Una está junto a las vallas, otra en la mesa de tácticas, otra en la barra y otra en mi almacén.",
            "Döndüğünde finalden kalan dört madalyayı ara. Biri reklam panolarının yanında, biri taktik masasında, biri barda, biri de benim depomda."
        ),
        new Phrase(
            "Then the crows: their skulls sit high, on a mast and on the coach, and only a gun that has been worked on will reach them. Last of all, the centre circle wants a hundred of them down inside it. I have stopped asking why.\n\nW. Marsh, groundsman",
            "Ensuite les corbeaux : leurs crânes sont perchés haut, sur un pylône et sur le car, et seule une arme retravaillée les atteindra. Pour finir, le rond central en veut cent à terre en son milieu. J'ai cessé de demander pourquoi.\n\nW. Marsh, jardinier du stade",
            "Depois os corvos: os crânios estão no alto, num poste e no ônibus, e só uma arma melhorada os alcança. Por último, o círculo central quer cem deles caídos lá dentro. Parei de perguntar por quê.\n\nW. Marsh, zelador do campo",
            "Después los cuervos: sus cráneos están en lo alto, en una torre y en el autocar, y solo un arma mejorada los alcanzará. Por último, el círculo central quiere cien de ellos caídos dentro. He dejado de preguntar por qué.\n\nW. Marsh, encargado del campo",
            "Sonra kargalar: kafatasları yüksekte, bir direğin ve otobüsün üstünde; onlara ancak geliştirilmiş bir silah yetişir. En son da orta yuvarlak, içinde yüz tanesinin düşmesini istiyor. Nedenini sormayı bıraktım.\n\nW. Marsh, saha bekçisi"
        )
    );
}
