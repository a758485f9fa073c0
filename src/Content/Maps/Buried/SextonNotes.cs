/*
 * Holds two notes found on the buried map as fixed data, with no logic of its own. Each Note takes
 * a heading, one short string shared by all languages, and a body. Headings and bodies are lists
 * of five strings in one order: English, French, Portuguese, Spanish, Turkish. The order is the
 * only thing that ties a string to its language, so two swapped entries would still compile and
 * show the wrong text. Both notes are built once, when the class is first initialised, and their
 * fields are readonly.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Buried;

/// <summary>What the sexton wrote in his lodge, and what someone left for him in the chapel.</summary>
internal static class SextonNotes
{
    /// <summary>
    /// The body has two paragraphs in every language, parted by the \n\n inside the string, and a
    /// new translation should keep that break. The fare of a thousand points is written out in
    /// words five times and is not drawn from any constant, so a change of price in code would
    /// leave this text behind. The same goes for the spade rack by the door and the loose, shining
    /// sand: they are described here only in prose, and moving or restyling them means editing all
    /// five strings.
    /// </summary>
    public static readonly Note Ledger = new(
        new(
            "Burial ledger",
            "Registre des inhumations",
            "Livro de sepultamentos",
            "Libro de entierros",
            "Defin defteri"
        ),
        "19.11",
        new Phrase(
            "The hill is full. I have begun to take them down the shaft to the old galleries, which the council will pay for when there is a council again. A thousand points the trip, I tell the families, and they pay it, because the graves up here will not stay shut.\n\nWherever the sand lies loose and shines a little, something wants digging up. Not with a knife. Take a spade from my rack by the door, and mind the rest of this page.",
            "La colline est pleine. J'ai commencé à les descendre par le puits, dans les anciennes galeries ; le conseil paiera quand il y aura de nouveau un conseil. Mille points le voyage, je le dis aux familles, et elles paient, parce qu'ici les tombes ne restent pas fermées.\n\nPartout où le sable est meuble et brille un peu, quelque chose demande à être déterré. Pas au couteau. Prenez une bêche à mon râtelier près de la porte, et retenez le reste de cette page.",
            "A colina está cheia. Comecei a levá-los pelo poço até as galerias antigas, que a câmara pagará quando voltar a haver câmara. Mil pontos a viagem, digo às famílias, e elas pagam, porque aqui em cima as covas não ficam fechadas.\n\nOnde a areia está solta e brilha um pouco, há algo que quer ser desenterrado. Não com faca. Leve uma pá do meu suporte junto à porta, e guarde o resto desta página.",
            "La colina está llena. He empezado a bajarlos por el pozo a las galerías viejas, que el ayuntamiento pagará cuando vuelva a haber ayuntamiento. Mil puntos el viaje, les digo a las familias, y pagan, porque aquí arriba las tumbas no se quedan cerradas.\n\nDonde la arena está suelta y brilla un poco, hay algo que pide ser desenterrado. Con cuchillo no. Coged una pala de mi soporte junto a la puerta, y recordad el resto de esta página.",
            "Tepe doldu. Onları kuyudan eski galerilere indirmeye başladım; belediye yeniden kurulunca parasını öder. Yolculuk bin puan, diyorum ailelere, ve ödüyorlar, çünkü burada mezarlar kapalı durmuyor.\n\nKumun gevşek olup biraz parladığı her yerde kazılmak isteyen bir şey var. Bıçakla olmaz. Kapının yanındaki askımdan bir kürek alın ve bu sayfanın geri kalanını unutmayın."
        )
    );

    /// <summary>
    /// The letter sets out an order of steps: a skull in each circle, then the faces broken with
    /// the gun from the bench, then the fonts filled by the dead. All five bodies tell it in that
    /// order, so a change to the sequence has to be made in each. It says "each of the circles"
    /// without a number, which lets circles be added or removed without a new translation. The
    /// heading is written on one line, but its strings follow the same language order as the
    /// ledger's.
    /// </summary>
    public static readonly Note Plea = new(
        new("Left on the pew", "Laissé sur le banc", "Deixado no banco", "Dejado en el banco", "Sırada bırakılan"),
        "23.11",
        new Phrase(
            "Sexton, we found what you told us to find, and we have laid a skull in each of the circles under the hill, as you said. The candles went red when we did it.\n\nNow there are faces in the stones, high up where nobody carved them, and they watch. Only the gun from the bench will break them. After that, you said, the fonts must be filled, and only the dead can fill them. Please come back. The dogs are in the galleries.",
            "Bedeau, nous avons trouvé ce que vous nous aviez dit de chercher, et nous avons posé un crâne dans chacun des cercles sous la colline, comme vous l'aviez dit. Les bougies sont devenues rouges quand nous l'avons fait.\n\nMaintenant il y a des visages dans les pierres, tout en haut, là où personne ne les a sculptés, et ils regardent. Seule l'arme de l'établi les brisera. Ensuite, disiez-vous, il faut remplir les bénitiers, et seuls les morts peuvent les remplir. Revenez, je vous en prie. Les chiens sont dans les galeries.",
            "Coveiro, encontramos o que nos mandou procurar, e pusemos um crânio em cada um dos círculos debaixo da colina, como disse. As velas ficaram vermelhas quando o fizemos.\n\nAgora há rostos nas pedras, lá no alto, onde ninguém os esculpiu, e eles olham. Só a arma da bancada os quebra. Depois, dizia você, é preciso encher as pias, e só os mortos podem enchê-las. Volte, por favor. Os cães estão nas galerias.",
            "Sepulturero, encontramos lo que nos dijo que buscáramos, y pusimos una calavera en cada uno de los círculos bajo la colina, como dijo. Las velas se volvieron rojas cuando lo hicimos.\n\nAhora hay caras en las piedras, muy arriba, donde nadie las talló, y miran. Solo el arma del banco las rompe. Después, decía usted, hay que llenar las pilas, y solo los muertos pueden llenarlas. Vuelva, se lo ruego. Los perros están en las galerías.",
            "Bekçi, bulmamızı söylediğin şeyi bulduk ve dediğin gibi tepenin altındaki halkaların her birine bir kafatası koyduk. Biz koyunca mumlar kızardı.\n\nŞimdi taşlarda yüzler var, kimsenin oymadığı yükseklerde, ve bakıyorlar. Onları yalnızca tezgâhtaki silah kırar. Sonra, demiştin, kurnalar doldurulmalı, ve onları yalnızca ölüler doldurabilir. Lütfen geri dön. Köpekler galerilerde."
        )
    );
}
