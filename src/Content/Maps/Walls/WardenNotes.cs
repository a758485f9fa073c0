/*
 * Holds the two notes that the map offers, each with a title, a short date line and a body. Titles
 * and bodies are given in five languages in one order: English, French, Portuguese, Spanish,
 * Turkish. Only position tells the languages apart, so a new text must keep that order. Both notes
 * are made once and shared, and WallsMap lists them in its Notes, the count before the letter.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Walls;

/// <summary>What the landing officer and the warden left.</summary>
internal static class WardenNotes
{
    /// <summary>
    /// The text turns on a sum that ought not to work: of 212 men fourteen are buried, and still
    /// 212 answer where 198 should. Both figures stand in all five bodies, so a change to one must
    /// be made in each. The dogs on the stair match the Hellhounds that WallsMap sets as its boss.
    /// </summary>
    public static readonly Note Count = new(
        new("Night count", "Appel de nuit", "Contagem da noite", "Recuento nocturno", "Gece sayımı"),
        "19.11",
        new Phrase(
            "B wing, 22:00. Out of 212: 212. The count has come right every night this week, and that is the trouble. We buried fourteen of them on Tuesday.\n\nThe dogs from the kennels got out when the power went. They do not bark any more. If you hear them on the stair, get into a cell and pull the door to.",
            "Aile B, 22 h. Sur 212 : 212. L'appel tombe juste tous les soirs cette semaine, et c'est bien le problème. Nous en avons enterré quatorze mardi.\n\nLes chiens du chenil se sont échappés quand le courant a sauté. Ils n'aboient plus. Si vous les entendez dans l'escalier, entrez dans une cellule et tirez la porte.",
            "Ala B, 22h. De 212: 212. A contagem bateu todas as noites desta semana, e esse é o problema. Enterramos catorze deles na terça.\n\nOs cães do canil fugiram quando a luz caiu. Eles não latem mais. Se ouvir os cães na escada, entre numa cela e puxe a porta.",
            "Ala B, 22:00. De 212: 212. El recuento ha cuadrado todas las noches de esta semana, y ese es el problema. El martes enterramos a catorce.\n\nLos perros de la perrera se escaparon cuando se fue la luz. Ya no ladran. Si los oís en la escalera, meteos en una celda y tirad de la puerta.",
            "B koğuşu, 22.00. 212 kişiden 212. Bu hafta sayım her gece tuttu; dert de bu. Salı günü on dördünü gömdük.\n\nElektrik gidince köpekler kulübeden kaçtı. Artık havlamıyorlar. Merdivende seslerini duyarsanız bir hücreye girin ve kapıyı çekin."
        )
    );

    /// <summary>
    /// A blank line, written as two newlines, splits each body into two paragraphs, and the
    /// translations break at the same place. The keys in the desk answer to the warden's desk in
    /// Wings, which has a drawer marked to open, so the letter and the office should be changed
    /// together.
    /// </summary>
    public static readonly Note Letter = new(
        new(
            "Letter, unsent",
            "Lettre, jamais envoyée",
            "Carta, nunca enviada",
            "Carta, sin enviar",
            "Gönderilmemiş mektup"
        ),
        "23.11",
        new Phrase(
            "The ministry says to hold the walls until relieved. I have held them. Nobody has come over them, and nobody has gone out, which is what walls are for.\n\nI keep the keys in my desk. I have opened every cell, so that none of them are locked in with the ones who turned. The helicopter answers on the yard radio, if it answers at all.",
            "Le ministère dit de tenir les murs jusqu'à la relève. Je les ai tenus. Personne ne les a franchis, personne n'est sorti : c'est à cela que servent les murs.\n\nLes clés sont dans mon bureau. J'ai ouvert toutes les cellules, pour que personne ne reste enfermé avec ceux qui ont changé. L'hélicoptère répond à la radio de la cour, s'il répond encore.",
            "O ministério manda segurar os muros até a rendição. Eu os segurei. Ninguém passou por cima deles e ninguém saiu, que é para isso que servem os muros.\n\nGuardo as chaves na minha mesa. Abri todas as celas, para que ninguém ficasse trancado com os que mudaram. O helicóptero responde no rádio do pátio, se é que ainda responde.",
            "El ministerio dice que hay que mantener los muros hasta el relevo. Los he mantenido. Nadie los ha saltado y nadie ha salido, que es para lo que sirven los muros.\n\nGuardo las llaves en mi escritorio. He abierto todas las celdas, para que nadie quede encerrado con los que cambiaron. El helicóptero contesta por la radio del patio, si es que contesta.",
            "Bakanlık, nöbet devralınana dek duvarları tutmamı söylüyor. Tuttum. Kimse üstlerinden aşmadı, kimse de dışarı çıkmadı; duvarlar bunun için var.\n\nAnahtarlar masamda. Bütün hücreleri açtım; kimse dönüşenlerle birlikte kilitli kalmasın diye. Helikopter avludaki telsize cevap veriyor, hâlâ veriyorsa."
        )
    );
}
