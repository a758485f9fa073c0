/*
 * Holds the wording for the five difficulties and for the options that shape a game, its on-screen
 * displays included. Nearly everything is a Caption, a short title with one explaining sentence,
 * in the order English, French, Portuguese, Spanish, Turkish. The difficulties form a list that is
 * read by position, while the options are separate fields read by name. Only text lives here:
 * numbers and effects named in a sentence are typed into it, so a changed rule leaves the words as
 * they were until they are edited in five languages.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the difficulties and of a game's options.</summary>
public static class OptionTexts
{
    /// <summary>
    /// Ordered from mildest to harshest: 0 is Easy, 1 Normal, 2 Hard, 3 Brutal and 4 Nightmare. The
    /// entries have no key, so position alone says which difficulty a Caption belongs to. Inserting
    /// one in the middle shifts those after it: a new entry at 2 would make index 2 show the new
    /// words and push Hard to 3. An index below 0 or above 4 throws. "Normal" is repeated five
    /// times because each language needs its own argument, even where the word is the same.
    /// </summary>
    public static readonly IReadOnlyList<Caption> Difficulties =
    [
        new(
            new("Easy", "Facile", "Fácil", "Fácil", "Kolay"),
            new(
                "Fewer, weaker dead. Time to learn the ground.",
                "Des morts moins nombreux et plus faibles. Le temps d'apprendre le terrain.",
                "Mortos mais fracos e em menor número. Dá tempo de conhecer o terreno.",
                "Menos muertos y más débiles. Tiempo para conocer el terreno.",
                "Daha az, daha zayıf ölüler. Araziyi öğrenmeye vaktin var."
            )
        ),
        new(
            new("Normal", "Normal", "Normal", "Normal", "Normal"),
            new(
                "The night as it was meant to be played.",
                "La nuit telle qu'elle a été pensée.",
                "A noite como foi feita para ser jogada.",
                "La noche tal y como fue concebida.",
                "Gece, oynanması gerektiği gibi."
            )
        ),
        new(
            new("Hard", "Difficile", "Difícil", "Difícil", "Zor"),
            new(
                "They grow stronger sooner. Spend your points well.",
                "Ils se renforcent plus vite. Dépensez bien vos points.",
                "Eles ficam fortes mais cedo. Gaste bem seus pontos.",
                "Se hacen fuertes antes. Gasta bien tus puntos.",
                "Daha çabuk güçlenirler. Puanını iyi harca."
            )
        ),
        new(
            new("Brutal", "Brutal", "Brutal", "Brutal", "Acımasız"),
            new(
                "Heavy blows, thick crowds and little mercy.",
                "Des coups lourds, des foules denses et peu de pitié.",
                "Golpes pesados, hordas densas e pouca piedade.",
                "Golpes duros, hordas densas y poca piedad.",
                "Ağır darbeler, yoğun sürüler, az merhamet."
            )
        ),
        new(
            new("Nightmare", "Cauchemar", "Pesadelo", "Pesadilla", "Kâbus"),
            new(
                "One wrong turn, and the tide takes you.",
                "Un seul faux pas, et la marée vous emporte.",
                "Um passo em falso e a maré leva você.",
                "Un paso en falso y la marea te lleva.",
                "Tek yanlış adımda gelgit seni alır."
            )
        ),
    ];

    /// <summary>
    /// The hint promises two things together, a later start and extra points to make up for the
    /// rounds skipped. If either stops being true, the sentence must change with it.
    /// </summary>
    public static readonly Caption StartingRound = new(
        new("Starting round", "Manche de départ", "Rodada inicial", "Ronda inicial", "Başlangıç turu"),
        new(
            "Begin later, with extra points to arm yourself.",
            "Commencez plus loin, avec des points en plus pour vous armer.",
            "Comece mais adiante, com pontos extras para se armar.",
            "Empieza más adelante, con puntos extra para armarte.",
            "Silahlanman için ek puanla ileri bir turdan başla."
        )
    );
    /// <summary>
    /// The unit is given in the hint, in words, while the number beside it can be shown through
    /// Seconds. A change of unit would therefore touch both texts.
    /// </summary>
    public static readonly Caption RoundInterval = new(
        new(
            "Break between rounds",
            "Pause entre les manches",
            "Intervalo entre rodadas",
            "Pausa entre rondas",
            "Turlar arası mola"
        ),
        new(
            "Seconds in which to repair, buy and breathe.",
            "Les secondes pour réparer, acheter et souffler.",
            "Segundos para consertar, comprar e respirar.",
            "Segundos para reparar, comprar y respirar.",
            "Onarmak, satın almak ve soluklanmak için saniyeler."
        )
    );
    /// <summary>
    /// A limit on how many are present together, not on how many a round brings in total. The hint
    /// says so because the two are easily confused, and a reworded version should keep the
    /// difference.
    /// </summary>
    public static readonly Caption MaxZombies = new(
        new("Zombies at once", "Zombies simultanés", "Zumbis ao mesmo tempo", "Zombis a la vez", "Aynı anda zombi"),
        new(
            "The most that can be on the map together.",
            "Le maximum présent en même temps sur la carte.",
            "O máximo presente no mapa de uma só vez.",
            "El máximo que puede haber a la vez en el mapa.",
            "Haritada aynı anda bulunabilecek en yüksek sayı."
        )
    );
    /// <summary>
    /// The hint warns that the player is affected too. Without that, a higher speed would read as a
    /// handicap that touches only the enemies.
    /// </summary>
    public static readonly Caption GameSpeed = new(
        new("Game speed", "Vitesse du jeu", "Velocidade do jogo", "Velocidad del juego", "Oyun hızı"),
        new(
            "How fast everything moves, you included.",
            "La vitesse de tout ce qui bouge, vous compris.",
            "A rapidez de tudo, inclusive a sua.",
            "La rapidez de todo, tú incluido.",
            "Sen de dahil her şeyin ne kadar hızlı olduğu."
        )
    );
    /// <summary>
    /// Describes the soldiers themselves, and goes with CompanionAmount, which describes their
    /// number. The orders mentioned in the hint are the ones worded in OrderTexts.Of.
    /// </summary>
    public static readonly Caption Companions = new(
        new("Companions", "Compagnons", "Companheiros", "Compañeros", "Yoldaşlar"),
        new(
            "Soldiers who fight beside you and take your orders.",
            "Des soldats qui combattent à vos côtés et suivent vos ordres.",
            "Soldados que lutam ao seu lado e seguem suas ordens.",
            "Soldados que luchan a tu lado y siguen tus órdenes.",
            "Yanında savaşan ve emirlerini dinleyen askerler."
        )
    );
    /// <summary>
    /// The hint depends on another option: the number matters only when Companions is on. Saying so
    /// explains to the player why changing it alone may appear to do nothing.
    /// </summary>
    public static readonly Caption CompanionAmount = new(
        new(
            "Number of companions",
            "Nombre de compagnons",
            "Número de companheiros",
            "Número de compañeros",
            "Yoldaş sayısı"
        ),
        new(
            "How many come with you when companions are on.",
            "Combien vous suivent quand les compagnons sont activés.",
            "Quantos vão com você quando estão ativados.",
            "Cuántos te acompañan cuando están activados.",
            "Yoldaşlar açıkken kaçının seninle geleceği."
        )
    );
    /// <summary>
    /// Written from the side of switching it off, since that is where the player loses something:
    /// healing then comes only from what the dead drop. A hint that merely described regeneration
    /// would hide that cost.
    /// </summary>
    public static readonly Caption HealthRegen = new(
        new(
            "Health regeneration",
            "Régénération de santé",
            "Regeneração de vida",
            "Regeneración de salud",
            "Can yenilenmesi"
        ),
        new(
            "Without it, you heal only from what the dead drop.",
            "Sans elle, seuls les soins lâchés par les morts vous guérissent.",
            "Sem ela, você só se cura com o que os mortos deixam cair.",
            "Sin ella, solo te curas con lo que sueltan los muertos.",
            "Kapalıyken yalnızca ölülerden düşenlerle iyileşirsin."
        )
    );
    /// <summary>
    /// The title is a pleasantry and gives nothing away, so the hint carries the whole meaning: the
    /// first boss round is spared, and only the first. The Turkish calls a boss "canavar", as
    /// ProfileTexts does for its boss kills.
    /// </summary>
    public static readonly Caption WarmWelcome = new(
        new("Warm welcome", "Accueil chaleureux", "Boas-vindas", "Cálida bienvenida", "Sıcak karşılama"),
        new(
            "Spares you the first boss round.",
            "Vous épargne la première manche de boss.",
            "Poupa você da primeira rodada de chefe.",
            "Te ahorra la primera ronda de jefe.",
            "İlk canavar turunu atlar."
        )
    );
    /// <summary>
    /// Shown to the player as "Machines", so go by the strings and not by the field when looking
    /// for this option. The hint lists the three things it governs, the perk machine, the weapon
    /// box and the workbench; a machine added to or taken from the group has to be reflected in
    /// that list.
    /// </summary>
    public static readonly Caption Supernaturality = new(
        new("Machines", "Machines", "Máquinas", "Máquinas", "Makineler"),
        new(
            "The perk machine, the weapon box and the workbench.",
            "Le distributeur d'atouts, la caisse d'armes et l'établi.",
            "A máquina de vantagens, a caixa de armas e a bancada.",
            "La máquina de ventajas, la caja de armas y el banco de trabajo.",
            "Yetenek makinesi, silah sandığı ve tezgâh."
        )
    );
    /// <summary>
    /// Concerns the display alone. HealthRegen is the option that speaks of how health comes back,
    /// and the two titles begin alike in most of the languages, so check which one is being edited.
    /// </summary>
    public static readonly Caption HealthBar = new(
        new("Health bar", "Barre de santé", "Barra de vida", "Barra de salud", "Can çubuğu"),
        new(
            "Shows your health on the screen.",
            "Affiche votre santé à l'écran.",
            "Mostra sua vida na tela.",
            "Muestra tu salud en pantalla.",
            "Canını ekranda gösterir."
        )
    );
    public static readonly Caption StaminaBar = new(
        new("Stamina bar", "Barre d'endurance", "Barra de fôlego", "Barra de aguante", "Dayanıklılık çubuğu"),
        new(
            "Shows how long you can still run.",
            "Indique combien de temps vous pouvez encore courir.",
            "Mostra por quanto tempo você ainda pode correr.",
            "Muestra cuánto más puedes correr.",
            "Daha ne kadar koşabileceğini gösterir."
        )
    );
    /// <summary>
    /// Counts up, according to the hint: time survived, not time remaining. The title is "Game
    /// clock", though the field is called Timer.
    /// </summary>
    public static readonly Caption Timer = new(
        new("Game clock", "Chronomètre", "Cronômetro", "Cronómetro", "Oyun saati"),
        new(
            "Shows how long you have lasted.",
            "Indique depuis combien de temps vous tenez.",
            "Mostra há quanto tempo você resiste.",
            "Muestra cuánto llevas aguantando.",
            "Ne kadar süredir dayandığını gösterir."
        )
    );
    /// <summary>
    /// Sums up a whole set of values in one line: round 5, no companions or partners, 20 zombies,
    /// normal speed. These are typed into the sentence, so changing the preset means editing five
    /// strings. "On Hard or above" takes in Hard, Brutal and Nightmare, the entries from index 2 of
    /// Difficulties onward, and so leans on that order too.
    /// </summary>
    public static readonly Caption RecordPreset = new(
        new("Record rules", "Règles de record", "Regras de recorde", "Reglas de récord", "Rekor kuralları"),
        new(
            "Round 5, alone, 20 zombies, normal speed. On Hard or above, Quill approves.",
            "Manche 5, seul, 20 zombies, vitesse normale. Dès Difficile, Quill approuve.",
            "Rodada 5, sozinho, 20 zumbis, velocidade normal. No Difícil ou acima, Quill aprova.",
            "Ronda 5, a solas, 20 zombis, velocidad normal. En Difícil o más, Quill lo aprueba.",
            "5. tur, tek başına, 20 zombi, normal hız. Zor ve üstünde Quill onaylar."
        )
    );
    /// <summary>
    /// Puts the unit after a number: 15 gives "15 s", and "15 sn" in Turkish. The first four
    /// languages agree, but the text still goes through a Phrase because the fifth does not.
    /// </summary>
    public static readonly Phrase Seconds = new("{0} s", "{0} s", "{0} s", "{0} s", "{0} sn");
}
