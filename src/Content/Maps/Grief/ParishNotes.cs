/*
 * Holds two notes as shared values, set once when the class is first used and not reassigned. Each
 * is made of a title, a short string that is the same in every language, and two phrases of text.
 * Titles and phrases give their versions by position, in the order English, French, Portuguese,
 * Spanish, Turkish, so a swapped pair would compile and show the wrong language. The notes tell
 * players what to do, but only as prose: places and counts in them are not read from the map and
 * have to be kept in step by hand.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Grief;

/// <summary>Two accounts of why the dead of the village will not lie down.</summary>
internal static class ParishNotes
{
    /// <summary>
    /// Names the four places where the handbells fell: the inn, the altar, the graves and behind
    /// the tents. Inn marks a collectible on its bar, which answers to the first of them; if such a
    /// mark moves to another place, the sentence has to change in all five languages. The second
    /// phrase says that nothing begins until the bells are gathered, so this note comes before the
    /// surgeon's in the order of the tasks.
    /// </summary>
    public static readonly Note Sexton = new(
        new("From the sexton", "Du sacristain", "Do sacristão", "Del sacristán", "Zangoçtan"),
        "27.10",
        new Phrase(
            "It has rained since the day of the fair, and the rain is salt. We have always rung four handbells for our dead. The soldiers forbade it, for the noise, and the ringers dropped them where they were taken: at the inn, at the altar, among the graves and behind the tents.",
            "Il pleut depuis le jour de la foire, et la pluie est salée. Nous avons toujours sonné quatre clochettes pour nos morts. Les soldats l'ont interdit, à cause du bruit, et les sonneurs les ont lâchées là où on les a pris : à l'auberge, à l'autel, parmi les tombes et derrière les tentes.",
            "Chove desde o dia da feira, e a chuva é salgada. Sempre tocamos quatro sinetas pelos nossos mortos. Os soldados proibiram, por causa do barulho, e os sineiros as largaram onde foram pegos: na estalagem, no altar, entre as covas e atrás das tendas.",
            "Llueve desde el día de la feria, y la lluvia es salada. Siempre hemos tocado cuatro campanillas por nuestros muertos. Los soldados lo prohibieron, por el ruido, y los campaneros las soltaron donde los atraparon: en la posada, en el altar, entre las tumbas y tras las tiendas.",
            "Panayır gününden beri yağıyor, yağmur da tuzlu. Ölülerimiz için hep dört el çanı çalardık. Askerler gürültü olur diye yasakladı; çalanlar da yakalandıkları yerde düşürdü: handa, sunakta, mezarların arasında ve çadırların ardında."
        ),
        new Phrase(
            "Gather them, and we can begin. If you see my wife at the well, do not go to her. I buried her in June.",
            "Rassemblez-les, et nous pourrons commencer. Si vous voyez ma femme au puits, n'approchez pas. Je l'ai enterrée en juin.",
            "Juntem todas, e poderemos começar. Se virem a minha mulher no poço, não se aproximem. Eu a enterrei em junho.",
            "Reunidlas y podremos empezar. Si veis a mi mujer junto al pozo, no os acerquéis. La enterré en junio.",
            "Onları toplayın ki başlayalım. Karımı kuyunun başında görürseniz yanına gitmeyin. Onu haziranda gömdüm."
        )
    );

    /// <summary>
    /// Gives the later tasks in order: burn the bags, break the skulls hung high up with an
    /// upgraded gun, then bring down a hundred of the dead beside the well. The hundred is spelled
    /// out as a word in each language, so a search for the digits will not find it when the count
    /// changes. The blank line before the signature is part of the second phrase, and each
    /// translation needs its own.
    /// </summary>
    public static readonly Note Surgeon = new(
        new(
            "Surgeon's report",
            "Rapport du chirurgien",
            "Relatório da cirurgiã",
            "Informe de la cirujana",
            "Cerrahın raporu"
        ),
        "03.11",
        new Phrase(
            "Admitted: 212. Discharged: none. The bags do not stay where we put them. Burn any that you find. Afterwards look up: something with horns hangs skulls in high places, and only an upgraded gun will break them.",
            "Admis : 212. Sortis : aucun. Les housses ne restent pas où nous les posons. Brûlez celles que vous trouverez. Ensuite, levez les yeux : une chose cornue pend des crânes en hauteur, et seule une arme améliorée les brise.",
            "Internados: 212. Altas: nenhuma. Os sacos não ficam onde os deixamos. Queimem os que encontrarem. Depois olhem para cima: algo com chifres pendura crânios no alto, e só uma arma melhorada os quebra.",
            "Ingresos: 212. Altas: ninguna. Las bolsas no se quedan donde las dejamos. Quemad las que encontréis. Después mirad arriba: algo con cuernos cuelga cráneos en lo alto, y solo un arma mejorada los rompe.",
            "Yatan: 212. Taburcu: yok. Torbalar koyduğumuz yerde durmuyor. Bulduğunuzu yakın. Sonra yukarı bakın: boynuzlu bir şey yükseklere kafatasları asıyor, onları ancak geliştirilmiş bir silah kırıyor."
        ),
        new Phrase(
            "The sexton says that the rest must fall beside the well, a hundred of them. I have stopped arguing with him.\n\nMajor I. Varga",
            "Le sacristain dit que les autres doivent tomber près du puits, cent en tout. J'ai cessé de le contredire.\n\nCommandant I. Varga",
            "O sacristão diz que os outros têm de cair junto ao poço, cem deles. Já não discuto com ele.\n\nMajor I. Varga",
            "El sacristán dice que los demás deben caer junto al pozo, cien de ellos. Ya no le discuto.\n\nComandante I. Varga",
            "Zangoç, kalanların kuyunun yanında düşmesi gerektiğini söylüyor; yüz tanesinin. Artık onunla tartışmıyorum.\n\nBinbaşı I. Varga"
        )
    );
}
