/*
 * Holds the written clues a player can read on the oasis map, each as a title, a short
 * untranslated string and a body. OasisMap.Notes hands them out with the register before the
 * foreman's tally; each read builds a new list round the same shared objects. Titles and bodies
 * give their text in one fixed order: English, French, Portuguese, Spanish, Turkish. The compiler
 * sees only strings, so two swapped translations would still build and show the wrong language.
 * Nothing here is computed from the map, so a change to the map's layout or rules has to be
 * carried into the wording by hand.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>What the dig's registrar and its foreman left.</summary>
internal static class DigNotes
{
    /// <summary>
    /// The clue to the way into the temple, and its numbers must agree with the map. The four slabs
    /// are the four entries of Grove.PlateXs, set 6.4 m apart in one row at PlateZ, 8 m beyond the
    /// spring's centre; adding a fifth plate there would make this text wrong in all five
    /// languages. The vessels' own light is the glowing band on OasisQuest's Vessel. Each
    /// translation carries its own \n\n, which parts the way in from what lies inside.
    /// </summary>
    public static readonly Note Register = new(
        new(
            "Finds register",
            "Registre des trouvailles",
            "Registo de achados",
            "Registro de hallazgos",
            "Buluntu defteri"
        ),
        "14.09",
        new Phrase(
            "The causeway in the palm grove, by the spring. Four slabs in a row, each a long stride across, and each sinks a finger's depth under one man's weight. Alone they do nothing. With all four held at once the ground groaned and the sand poured away from the stair.\n\nInside: three vessels that give off their own light, two offering circles. And since the stair opened, faces on the grove's walls that were not there before. Do not move the vessels. I moved one.",
            "La chaussée de la palmeraie, près de la source. Quatre dalles en rang, chacune large d'une grande enjambée, et chacune s'enfonce d'un doigt sous le poids d'un homme. Seules, elles ne font rien. Les quatre tenues ensemble, le sol a gémi et le sable s'est retiré de l'escalier.\n\nDedans : trois vases qui luisent d'eux-mêmes, deux cercles d'offrande. Et depuis que l'escalier s'est ouvert, des visages sur les murs de la palmeraie, qui n'y étaient pas avant. Ne touchez pas aux vases. J'en ai déplacé un.",
            "A calçada do palmeiral, junto à nascente. Quatro lajes em fila, cada uma com uma passada larga, e cada uma desce um dedo sob o peso de um homem. Sozinhas não fazem nada. Com as quatro pisadas ao mesmo tempo, o chão gemeu e a areia escorreu da escada.\n\nLá dentro: três vasos que brilham por si, dois círculos de oferenda. E, desde que a escada se abriu, rostos nos muros do palmeiral que antes não estavam lá. Não mexam nos vasos. Eu mexi num.",
            "La calzada del palmeral, junto al manantial. Cuatro losas en fila, cada una de una zancada larga, y cada una se hunde un dedo bajo el peso de un hombre. Solas no hacen nada. Con las cuatro pisadas a la vez, el suelo gimió y la arena se retiró de la escalera.\n\nDentro: tres vasijas que brillan por sí solas, dos círculos de ofrenda. Y desde que se abrió la escalera, rostros en los muros del palmeral que antes no estaban. No toquéis las vasijas. Yo moví una.",
            "Hurmalıktaki taş yol, pınarın yanında. Yan yana dört taş levha; her biri uzun bir adım genişliğinde ve bir adamın ağırlığıyla bir parmak çöküyor. Tek başlarına bir şey yapmıyorlar. Dördü birden basılı tutulunca yer inledi ve kum merdivenden çekildi.\n\nİçeride: kendi ışığını saçan üç kap, iki adak çemberi. Merdiven açıldığından beri de hurmalığın duvarlarında önceden olmayan yüzler var. Kaplara dokunmayın. Ben birini yerinden oynattım."
        )
    );

    /// <summary>
    /// Warns of the map's dangers in the foreman's words. The burning dogs answer to the Hellhounds
    /// boss and the Flamers flag in OasisMap.Rules, and the wind that brings the sand to the
    /// sandstorm set up in OasisQuest, whose fog density of 0.05 is about eight times the default
    /// 0.006, hence hearing before seeing. Nine paid and four present leave five walking among the
    /// palms; those counts live only in this prose, so change them in every language together.
    /// </summary>
    public static readonly Note Foreman = new(
        new(
            "Foreman's tally",
            "Le compte du contremaître",
            "A conta do capataz",
            "La cuenta del capataz",
            "Ustabaşının hesabı"
        ),
        "21.09",
        new Phrase(
            "Men paid this week: nine. Men here this week: four. The others walk at night between the palms and do not answer to their names.\n\nThe dogs came out of the temple the night the vessels were taken, and they were burning. I have barred the stores and left the good tools there. If the wind brings the sand, stay inside the walls. You will hear them before you see them.",
            "Hommes payés cette semaine : neuf. Hommes présents cette semaine : quatre. Les autres marchent la nuit entre les palmiers et ne répondent plus à leur nom.\n\nLes chiens sont sortis du temple la nuit où l'on a pris les vases, et ils brûlaient. J'ai barré les réserves et j'y ai laissé les bons outils. Si le vent apporte le sable, restez dans les murs. Vous les entendrez avant de les voir.",
            "Homens pagos esta semana: nove. Homens aqui esta semana: quatro. Os outros andam de noite entre as palmeiras e não respondem pelo nome.\n\nOs cães saíram do templo na noite em que levaram os vasos, e estavam em chamas. Tranquei o armazém e deixei lá as boas ferramentas. Se o vento trouxer a areia, fiquem dentro dos muros. Vão ouvi-los antes de os ver.",
            "Hombres pagados esta semana: nueve. Hombres aquí esta semana: cuatro. Los demás caminan de noche entre las palmeras y no responden a su nombre.\n\nLos perros salieron del templo la noche en que se llevaron las vasijas, y ardían. He atrancado el almacén y he dejado allí las buenas herramientas. Si el viento trae la arena, quedaos dentro de los muros. Los oiréis antes de verlos.",
            "Bu hafta ücret alan adam: dokuz. Bu hafta burada olan adam: dört. Ötekiler geceleri hurmaların arasında yürüyor, adlarına karşılık vermiyorlar.\n\nKaplar alındığı gece köpekler tapınaktan çıktı; yanıyorlardı. Ambarı kapattım, iyi aletleri orada bıraktım. Rüzgâr kumu getirirse duvarların içinde kalın. Onları görmeden önce duyacaksınız."
        )
    );
}
