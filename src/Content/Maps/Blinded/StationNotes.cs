/*
 * Holds the fixed text of two wall notes, with no logic of its own. Each note is built once, when
 * the class is initialised, and is shared from then on through its static field. A note joins a
 * title, a time heading and a body; title and body each carry five strings, told apart by position
 * alone: English, French, Portuguese, Spanish, Turkish. Swapping two of them still compiles but
 * shows players the wrong language. The bodies double as clues to what StationQuest builds, so a
 * change to the truck's parts or the snowmen has to be carried through all five translations.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>What the station's crew left on the walls for whoever came up the road after them.</summary>
internal static class StationNotes
{
    /// <summary>
    /// Tells the players where to look for the three parts that StationQuest.Populate registers:
    /// the battery in the workshop, the starter out with the sled, the rotor on the observers'
    /// desk. The last clue depends on WeatherHut.Describe, which marks a collectible at x -17.4, z
    /// 3.4 and table-top height, over the desk placed at -17.4, 3.2; move one without the other and
    /// the note misleads. The heading with the time is a plain string, so it reads the same in
    /// every language. A double line break parts the paragraphs, three in each translation, and
    /// should be kept in step across them.
    /// </summary>
    public static readonly Note Log = new(
        new(
            "Observers' log",
            "Journal des observateurs",
            "Diário dos observadores",
            "Diario de los observadores",
            "Gözlemci defteri"
        ),
        "24.12, 21:00",
        new Phrase(
            "Wind north-east, force nine. Visibility nil. Pressure still falling.\n\nThe road party never came back. Something walks the shore in the snow, and the lake will not freeze over where it comes out. Kovač took the truck to pieces so nobody could drive off and leave the rest: the battery is on the workshop bench, the starter went out on the sled before the ice broke, and he locked the rotor arm in the weather hut, on the observers' desk.\n\nPut it back together. Mind the water: it freezes you to the eyes in a minute, and you will not run in it.",
            "Vent de nord-est, force neuf. Visibilité nulle. La pression baisse toujours.\n\nL'équipe de la route n'est jamais revenue. Quelque chose marche sur la rive dans la neige, et le lac ne gèle pas là où cela sort. Kovač a démonté le camion pour que personne ne parte en laissant les autres : la batterie est sur l'établi de l'atelier, le démarreur est parti sur le traîneau avant que la glace ne cède, et il a enfermé le rotor dans la cabane météo, sur le bureau des observateurs.\n\nRemontez-le. Prenez garde à l'eau : elle vous glace jusqu'aux yeux en une minute, et on n'y court pas.",
            "Vento de nordeste, força nove. Visibilidade nula. A pressão continua a cair.\n\nA equipe da estrada nunca voltou. Alguma coisa anda na margem, na neve, e o lago não congela onde ela sai. O Kovač desmontou o caminhão para que ninguém fosse embora deixando os outros: a bateria está na bancada da oficina, o motor de arranque foi no trenó antes de o gelo quebrar, e ele trancou o rotor na cabana meteorológica, na mesa dos observadores.\n\nMonte-o de novo. Cuidado com a água: ela gela você até os olhos num minuto, e ninguém corre nela.",
            "Viento del nordeste, fuerza nueve. Visibilidad nula. La presión sigue bajando.\n\nLa cuadrilla de la carretera no volvió. Algo camina por la orilla entre la nieve, y el lago no se hiela donde sale. Kovač desmontó el camión para que nadie se marchara dejando a los demás: la batería está en el banco del taller, el motor de arranque salió en el trineo antes de que cediera el hielo, y él encerró el rotor en la caseta meteorológica, en la mesa de los observadores.\n\nVolved a montarlo. Cuidado con el agua: os hiela hasta los ojos en un minuto, y en ella no se corre.",
            "Kuzeydoğu rüzgârı, kuvvet dokuz. Görüş sıfır. Basınç düşmeye devam ediyor.\n\nYol ekibi hiç dönmedi. Karın içinde kıyıda bir şey yürüyor ve çıktığı yerde göl donmuyor. Kovač kimse ötekileri bırakıp gitmesin diye kamyonu söktü: akü atölyedeki tezgâhta, marş motoru buz kırılmadan önce kızakla gitti, distribütör tırnağını da meteoroloji kulübesinde, gözlemcilerin masasına kilitledi.\n\nOnu yeniden toplayın. Suya dikkat edin: bir dakikada gözlerinize kadar dondurur ve içinde koşamazsınız."
        )
    );

    /// <summary>
    /// Comes second in the story: its heading is two hours and forty minutes after the log's, so it
    /// can take the dismantled truck as known and say what follows once it is mended. Its "three
    /// parts" is a count written out in words in each language, and must agree with the number of
    /// props passed to the collectibles in StationQuest.Populate. The middle paragraph is the hint
    /// that a laser deals with the snowmen and that melting the last one pays. The title is a name
    /// and needs no translation, yet it is given five times because each language has its own
    /// position.
    /// </summary>
    public static readonly Note Mechanic = new(
        new("Kovač", "Kovač", "Kovač", "Kovač", "Kovač"),
        "24.12, 23:40",
        new Phrase(
            "If you are reading this you are the ones who came up after us. I am sorry about the truck. Three parts and she starts, and she will take all of you down the mountain if you can stand them off while she warms up.\n\nThe lads built snowmen in the yard and by the lake this morning, before. They will not knock down. Ana swore that the laser at the depot cuts through them like a stove, and that the last one to melt gives back something you lost. Ana swore a lot of things.\n\nThe presents are still under the tree. Open them between the waves, if anything is left in them.",
            "Si vous lisez ceci, vous êtes ceux qui sont montés après nous. Je suis désolé pour le camion. Trois pièces et il démarre, et il vous descendra tous de la montagne si vous tenez le temps qu'il chauffe.\n\nLes gars ont fait des bonshommes de neige dans la cour et près du lac ce matin, avant. Ils ne tombent pas. Ana jurait que le laser du dépôt les traverse comme un poêle, et que le dernier qui fond vous rend quelque chose que vous aviez perdu. Ana jurait beaucoup de choses.\n\nLes cadeaux sont toujours sous le sapin. Ouvrez-les entre les vagues, s'il reste quelque chose dedans.",
            "Se você está lendo isto, vocês são os que subiram depois de nós. Desculpem pelo caminhão. Três peças e ele pega, e leva todos vocês montanha abaixo se aguentarem enquanto ele esquenta.\n\nOs rapazes fizeram bonecos de neve no pátio e junto ao lago hoje de manhã, antes. Eles não caem. A Ana jurava que o laser do depósito os atravessa como um fogão, e que o último a derreter devolve algo que se perdeu. A Ana jurava muita coisa.\n\nOs presentes ainda estão debaixo da árvore. Abram-nos entre as ondas, se sobrar alguma coisa dentro.",
            "Si estáis leyendo esto, sois los que subieron después de nosotros. Siento lo del camión. Tres piezas y arranca, y os bajará a todos de la montaña si aguantáis mientras se calienta.\n\nLos chicos hicieron muñecos de nieve en el patio y junto al lago esta mañana, antes. No se caen. Ana juraba que el láser del depósito los atraviesa como una estufa, y que el último en derretirse os devuelve algo que habíais perdido. Ana juraba muchas cosas.\n\nLos regalos siguen bajo el árbol. Abridlos entre oleadas, si queda algo dentro.",
            "Bunu okuyorsanız bizden sonra yukarı çıkanlar sizsiniz. Kamyon için üzgünüm. Üç parça ve çalışır; o ısınırken onları durdurabilirseniz hepinizi dağdan indirir.\n\nÇocuklar bu sabah, olmadan önce, avluda ve göl kıyısında kardan adam yaptılar. Yıkılmıyorlar. Ana, depodaki lazerin onları soba gibi deldiğine ve en son eriyenin kaybettiğiniz bir şeyi geri verdiğine yemin ederdi. Ana çok şeye yemin ederdi.\n\nHediyeler hâlâ ağacın altında. Dalgaların arasında açın, içinde bir şey kaldıysa."
        )
    );
}
