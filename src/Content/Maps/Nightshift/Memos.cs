/*
 * Holds the three notes a player can read on this map, each written out in five languages. Every
 * Note takes a title, one short untranslated string and a body, and both title and body list their
 * languages in the same order: English, French, Portuguese, Spanish, Turkish. The fields are built
 * once and shared, and NightshiftMap.Notes hands them out as Handover, Facilities, LastMinutes.
 * Nothing here computes anything, but the words describe doors, a boss and a way out that other
 * code builds, so text and map have to change together.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>What was left on the ninth floor: the guard's log, a memo from facilities, and the director's minutes.</summary>
internal static class Memos
{
    /// <summary>
    /// The languages are told apart by position alone. Each argument is a plain string, so swapping
    /// two of them still compiles and simply shows a reader the wrong language. The body also works
    /// as a hint: it tells the player that the fire doors at the core's corners cost something, and
    /// that opening all four turns the corridor into a loop. Keep that number in step with the
    /// doors the map really sells, in all five texts. The \n\n splits the body into what happened
    /// and what to do about it.
    /// </summary>
    public static readonly Note Handover = new(
        new(
            "Night log, floor nine",
            "Main courante, neuvième",
            "Registro noturno, nono andar",
            "Parte nocturno, planta nueve",
            "Gece defteri, dokuzuncu kat"
        ),
        "01.10",
        new Phrase(
            "All four lifts came up on their own, empty, and stood with their doors open. I boarded them up with whatever I could carry. Something rides them now. It knocks.\n\nThe fire doors at the corners of the core are on the night lock, and the override costs. Open all four and the corridor goes right round the lifts. You can keep walking and never meet a wall.",
            "Les quatre ascenseurs sont montés tout seuls, vides, et sont restés portes ouvertes. Je les ai condamnés avec tout ce que je pouvais porter. Quelque chose monte dedans maintenant. Ça frappe.\n\nLes portes coupe-feu aux angles du noyau sont sur le verrou de nuit, et le déverrouillage se paie. Ouvrez les quatre et le couloir fait tout le tour des ascenseurs. On peut marcher sans jamais buter contre un mur.",
            "Os quatro elevadores subiram sozinhos, vazios, e ficaram com as portas abertas. Tapei tudo com o que consegui carregar. Agora alguma coisa sobe neles. Ela bate.\n\nAs portas corta-fogo nos cantos do núcleo estão na tranca noturna, e a liberação custa caro. Abra as quatro e o corredor dá a volta inteira nos elevadores. Dá para andar sem nunca topar com uma parede.",
            "Los cuatro ascensores subieron solos, vacíos, y se quedaron con las puertas abiertas. Los tapié con lo que pude cargar. Ahora algo sube en ellos. Llama.\n\nLas puertas cortafuegos de las esquinas del núcleo tienen el cierre nocturno, y anularlo cuesta. Abre las cuatro y el pasillo da la vuelta entera a los ascensores. Se puede andar sin toparse nunca con una pared.",
            "Dört asansör de kendi kendine çıktı, bomboş, kapıları açık bekledi. Taşıyabildiğim her şeyle önlerini kapattım. Artık içlerinde bir şey geliyor. Vuruyor.\n\nÇekirdeğin köşelerindeki yangın kapıları gece kilidinde ve kilidi açtırmak para ister. Dördünü de açarsanız koridor asansörlerin çevresini baştan sona dolaşır. Hiç duvara çarpmadan yürüyebilirsiniz."
        )
    );

    /// <summary>
    /// Two voices share one body: the printed memo comes first, then the pencilled lines after the
    /// \n\n, and the words "in pencil" are what mark the change of hand, so each translation needs
    /// its own version of them. The second half is advice about the boss, which NightshiftMap sets
    /// to BossType.Picture: keep circling, blades do nothing, bullets and explosives work. That
    /// advice is only prose and drives no rule, so a change to how the boss takes damage has to be
    /// carried into every language here.
    /// </summary>
    public static readonly Note Facilities = new(
        new("Memo: lighting", "Note : éclairage", "Aviso: iluminação", "Aviso: iluminación", "Duyuru: aydınlatma"),
        "12.10",
        new Phrase(
            "To all staff on nine. The strip lights will be replaced wing by wing from Monday. Until then, report any tube that flickers.\n\nUnder it, in pencil: nobody came on Monday. The photograph of the founder is gone from the boardroom wall, frame and all. When you hear music in the corridor, keep going round. It does not tire and it does not stop, and a blade goes straight through it. Shoot it, or blow it up.",
            "À tout le personnel du neuvième. Les néons seront remplacés aile par aile à partir de lundi. D'ici là, signalez tout tube qui clignote.\n\nEn dessous, au crayon : personne n'est venu lundi. La photo du fondateur a disparu du mur de la salle du conseil, cadre compris. Quand vous entendez de la musique dans le couloir, continuez à tourner. Ça ne se fatigue pas, ça ne s'arrête pas, et une lame passe au travers. Tirez dessus, ou faites-le sauter.",
            "A todos do nono andar. As lâmpadas fluorescentes serão trocadas ala por ala a partir de segunda. Até lá, avisem de qualquer lâmpada que pisque.\n\nEmbaixo, a lápis: ninguém veio na segunda. A foto do fundador sumiu da parede da sala do conselho, com moldura e tudo. Quando ouvir música no corredor, continue dando a volta. Aquilo não se cansa, não para, e uma lâmina atravessa sem efeito. Atire nele, ou exploda-o.",
            "A todo el personal de la nueve. Los fluorescentes se cambiarán ala por ala a partir del lunes. Hasta entonces, avisad de cualquier tubo que parpadee.\n\nDebajo, a lápiz: el lunes no vino nadie. La foto del fundador ha desaparecido de la pared de la sala de juntas, con marco y todo. Cuando oigas música en el pasillo, sigue dando la vuelta. No se cansa, no se para, y una hoja lo atraviesa sin más. Dispárale, o vuélalo.",
            "Dokuzuncu kattaki tüm personele. Floresanlar pazartesiden itibaren kanat kanat değiştirilecek. O zamana kadar titreyen her lambayı bildirin.\n\nAltında, kurşun kalemle: pazartesi kimse gelmedi. Kurucunun fotoğrafı yönetim odasının duvarından çerçevesiyle birlikte kayboldu. Koridorda müzik duyarsanız dönmeye devam edin. Yorulmaz, durmaz, bıçak da içinden geçip gider. Ateş edin ya da havaya uçurun."
        )
    );

    /// <summary>
    /// Explains the way out: the radio on the desk calls the helicopter, which holds level with the
    /// window instead of landing on the roof, and only for a while. The warning to call when ready,
    /// and not before, is the part a player acts on, so it must survive any rewording. As in the
    /// other notes, the string between title and body has no translations and reads the same in
    /// every language, while the title's five strings follow the body's order.
    /// </summary>
    public static readonly Note LastMinutes = new(
        new(
            "Minutes, item four",
            "Procès-verbal, point quatre",
            "Ata, item quatro",
            "Acta, punto cuatro",
            "Tutanak, dördüncü madde"
        ),
        "14.10",
        new Phrase(
            "Present: the director. Apologies: everyone else.\n\nThe radio on this desk still reaches the harbour patrol. They will send the helicopter, but they cannot land on the roof, and will hold level with this window for as long as they dare. Call them when you are ready to leave, and not a minute before. I was not ready.",
            "Présent : le directeur. Excusés : tous les autres.\n\nLa radio sur ce bureau capte encore la patrouille du port. Ils enverront l'hélicoptère, mais ne peuvent pas se poser sur le toit : ils resteront à hauteur de cette fenêtre aussi longtemps qu'ils l'oseront. Appelez-les quand vous serez prêts à partir, pas une minute avant. Moi, je ne l'étais pas.",
            "Presente: o diretor. Ausentes: todos os outros.\n\nO rádio desta mesa ainda alcança a patrulha do porto. Eles mandam o helicóptero, mas não podem pousar no telhado, e vão pairar na altura desta janela pelo tempo que tiverem coragem. Chame quando estiver pronto para sair, nem um minuto antes. Eu não estava.",
            "Presente: el director. Excusados: todos los demás.\n\nLa radio de esta mesa aún llega a la patrulla del puerto. Mandarán el helicóptero, pero no pueden posarse en la azotea, y se quedarán a la altura de esta ventana tanto como se atrevan. Llámalos cuando estés listo para irte, ni un minuto antes. Yo no lo estaba.",
            "Hazır bulunan: müdür. Mazeretli: diğer herkes.\n\nBu masadaki telsiz hâlâ liman devriyesine ulaşıyor. Helikopteri gönderecekler ama çatıya inemezler; cesaret edebildikleri sürece bu pencerenin hizasında bekleyecekler. Ayrılmaya hazır olduğunuzda çağırın, bir dakika bile önce değil. Ben hazır değildim."
        )
    );
}
