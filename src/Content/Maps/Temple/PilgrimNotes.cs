/*
 * Holds the temple's two notes as static values, built once when the class is initialised and read
 * from there by name. Each is made of a title in five languages, a short middle string given once
 * with no translations, and a body in the same five languages. The order is English, French,
 * Portuguese, Spanish, Turkish in titles and bodies alike. The texts are plain strings told apart
 * only by position, so two swapped by mistake would still compile and put words under the wrong
 * language. Letters such as ğ, ş and ı lie outside Latin-1, so the source has to stay in a Unicode
 * encoding.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Temple;

/// <summary>What the dig's surveyor and the last of the keepers left in the ruins.</summary>
internal static class PilgrimNotes
{
    /// <summary>
    /// The surveyor's directions follow the map's own axes: Pools counts greater z as north and
    /// greater x as east, and the sanctum spans z 20 to 34, so doors to the north agree with the
    /// layout. Moving a court means rewording the second paragraph in five languages. Each body
    /// holds one blank line, written as two newlines, which parts the arrival from the tour of the
    /// courts and the men's warning.
    /// </summary>
    public static readonly Note Surveyor = new(
        new(
            "Survey, last page",
            "Relevé, dernière page",
            "Levantamento, última página",
            "Levantamiento, última página",
            "Ölçüm, son sayfa"
        ),
        "Night 3",
        new Phrase(
            "The plates under the dunes did not open a room. They opened this: a temple standing in the sea that left our coast, under a moon I have no name for. The water is warm and it does not move.\n\nThe forecourt, a colonnade to the west, a terrace to the north and doors of bronze beyond it. The men will not go near the doors. They say the dead came up out of the basins the moment we lit the bowls, and that they kneel to something before they come for us.",
            "Les dalles sous les dunes n'ont pas ouvert une salle. Elles ont ouvert ceci : un temple debout dans la mer qui a quitté notre côte, sous une lune dont je ne connais pas le nom. L'eau est tiède et ne bouge pas.\n\nLe parvis, une colonnade à l'ouest, une terrasse au nord et, au-delà, des portes de bronze. Les hommes refusent d'en approcher. Ils disent que les morts sont sortis des bassins dès que nous avons allumé les vasques, et qu'ils s'agenouillent devant quelque chose avant de venir pour nous.",
            "As lajes sob as dunas não abriram uma sala. Abriram isto: um templo de pé no mar que deixou a nossa costa, sob uma lua que não sei nomear. A água é morna e não se mexe.\n\nO adro, uma colunata a oeste, um terraço ao norte e, além dele, portas de bronze. Os homens não chegam perto das portas. Dizem que os mortos subiram das bacias assim que acendemos os braseiros, e que se ajoelham diante de algo antes de virem atrás de nós.",
            "Las losas bajo las dunas no abrieron una sala. Abrieron esto: un templo en pie dentro del mar que abandonó nuestra costa, bajo una luna a la que no sé dar nombre. El agua está tibia y no se mueve.\n\nEl atrio, una columnata al oeste, una terraza al norte y, más allá, puertas de bronce. Los hombres no se acercan a las puertas. Dicen que los muertos salieron de los estanques en cuanto encendimos los cuencos, y que se arrodillan ante algo antes de venir a por nosotros.",
            "Kumulların altındaki taşlar bir oda açmadı. Bunu açtı: kıyımızı terk eden denizin içinde dimdik duran bir tapınak, adını bilmediğim bir ayın altında. Su ılık ve hiç kıpırdamıyor.\n\nÖn avlu, batıda bir sütunlu yol, kuzeyde bir teras ve onun ötesinde tunç kapılar. Adamlar kapılara yaklaşmıyor. Kandilleri yaktığımız anda ölülerin havuzlardan çıktığını, bize gelmeden önce bir şeyin önünde diz çöktüklerini söylüyorlar."
        )
    );

    /// <summary>
    /// The letter tells the reader how the statue, the gong, the machines and the fires behave, so
    /// a change to any of these leaves five bodies to reword. Its first paragraph rests on the
    /// statue and the walking keeper being two different things. French, Portuguese and Spanish
    /// mark that by gender, the statue feminine and the keeper masculine; Turkish has no gender to
    /// lean on and must name the keeper outright.
    /// </summary>
    public static readonly Note Keeper = new(
        new(
            "To whoever opened the way",
            "À qui a ouvert la voie",
            "A quem abriu o caminho",
            "A quien abrió el camino",
            "Yolu açana"
        ),
        "Moonrise",
        new Phrase(
            "You have seen the statue, and you have seen that your bullets do nothing to it. Do not waste them. It is not the one who walks; the keeper walks, horned as it is, and comes when the gong has sounded enough times.\n\nThe machines here do not sell what you ask. They give what the tide gives, one gift at a time, and no two pilgrims have drunk the same. Take what you are given, and keep the fires lit in the forecourt. The dead do not like the fire, and neither, at the end, do I.",
            "Vous avez vu la statue, et vous avez vu que vos balles ne lui font rien. Ne les gaspillez pas. Ce n'est pas elle qui marche : c'est le gardien, cornu comme elle, et il vient quand le gong a assez sonné.\n\nIci, les machines ne vendent pas ce qu'on leur demande. Elles donnent ce que donne la marée, un don à la fois, et jamais deux pèlerins n'ont bu la même chose. Prenez ce qu'on vous donne, et gardez les feux du parvis allumés. Les morts n'aiment pas le feu, et moi non plus, à la fin.",
            "Você viu a estátua, e viu que as suas balas não lhe fazem nada. Não as desperdice. Não é ela que anda; quem anda é o guardião, com chifres como ela, e ele vem quando o gongo já soou vezes bastantes.\n\nAs máquinas daqui não vendem o que se pede. Dão o que a maré dá, um dom de cada vez, e nunca dois peregrinos beberam o mesmo. Aceite o que lhe derem, e mantenha acesos os fogos do adro. Os mortos não gostam do fogo, e eu também não, no fim.",
            "Has visto la estatua, y has visto que tus balas no le hacen nada. No las malgastes. No es ella la que camina; camina el guardián, con cuernos como ella, y viene cuando el gong ha sonado bastantes veces.\n\nAquí las máquinas no venden lo que se les pide. Dan lo que da la marea, un don cada vez, y nunca dos peregrinos han bebido lo mismo. Toma lo que te den, y mantén encendidos los fuegos del atrio. A los muertos no les gusta el fuego, y a mí, al final, tampoco.",
            "Heykeli gördün, kurşunlarının ona hiçbir şey yapmadığını da gördün. Boşa harcama. Yürüyen o değil; yürüyen bekçidir, onun gibi boynuzlu, ve gong yeterince çaldığında gelir.\n\nBuradaki makineler istediğini satmaz. Gelgitin verdiğini verir, her seferinde bir armağan, ve hiçbir iki hacı aynı şeyi içmemiştir. Sana verileni al ve ön avludaki ateşleri yanık tut. Ölüler ateşi sevmez; sonunda ben de sevmedim."
        )
    );
}
