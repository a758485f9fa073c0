/*
 * Holds the wording of the player's statistics and of the nine ranks. The statistics are bare
 * labels, with the figures placed beside them by whoever shows them; Rank and Needs take a number
 * through {0}. Ranks is a list read by position from Castaway to Tidebreaker, and each Caption
 * there gives the rank's name and then its rewards, separated by \n. Strings run English, French,
 * Portuguese, Spanish, Turkish, and a reward must stay on the same line in all five, or the
 * languages would differ in how many lines they show.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the statistics and of the ranks.</summary>
public static class ProfileTexts
{
    public static readonly Phrase ZombieKills = new(
        "Zombies killed",
        "Zombies tués",
        "Zumbis abatidos",
        "Zombis abatidos",
        "Öldürülen zombi"
    );
    /// <summary>
    /// Bosses have a label apart from ZombieKills. The Turkish "canavar" is the word used for them
    /// in the Captain rank and in OptionTexts.WarmWelcome too, so change them together.
    /// </summary>
    public static readonly Phrase BossKills = new(
        "Bosses killed",
        "Boss tués",
        "Chefes abatidos",
        "Jefes abatidos",
        "Öldürülen canavar"
    );
    /// <summary>
    /// Names how the kill was made, where the two labels above name what was killed. The labels
    /// therefore overlap in meaning, and the three figures should not be presented as parts of one
    /// sum.
    /// </summary>
    public static readonly Phrase MeleeKills = new(
        "Melee kills",
        "Tués au corps à corps",
        "Abates corpo a corpo",
        "Bajas cuerpo a cuerpo",
        "Yakın dövüşle öldürme"
    );
    public static readonly Phrase Deaths = new("Deaths", "Morts", "Mortes", "Muertes", "Ölüm");
    /// <summary>
    /// Spent and earned are two separate labels, so the player sees both flows and not just a
    /// balance. Points are the currency of a game; Experience, further down, is what Needs speaks
    /// of for the ranks.
    /// </summary>
    public static readonly Phrase PointsSpent = new(
        "Points spent",
        "Points dépensés",
        "Pontos gastos",
        "Puntos gastados",
        "Harcanan puan"
    );
    public static readonly Phrase PointsEarned = new(
        "Points earned",
        "Points gagnés",
        "Pontos ganhos",
        "Puntos ganados",
        "Kazanılan puan"
    );
    public static readonly Phrase Experience = new("Experience", "Expérience", "Experiência", "Experiencia", "Deneyim");
    /// <summary>
    /// A label without a unit or placeholder, so the time beside it has to carry its own units.
    /// </summary>
    public static readonly Phrase TimeSpent = new(
        "Time played",
        "Temps de jeu",
        "Tempo de jogo",
        "Tiempo jugado",
        "Oynama süresi"
    );
    public static readonly Phrase BoardsRepaired = new(
        "Boards repaired",
        "Planches réparées",
        "Tábuas consertadas",
        "Tablones reparados",
        "Onarılan tahta"
    );
    /// <summary>
    /// Speaks of games finished, not games started, in all five languages. A figure that also
    /// counted abandoned games would not fit these words.
    /// </summary>
    public static readonly Phrase FinishedGames = new(
        "Games finished",
        "Parties achevées",
        "Partidas concluídas",
        "Partidas terminadas",
        "Bitirilen oyun"
    );
    /// <summary>
    /// The words for a round, "manche", "rodada", "ronda" and "tur", are those of
    /// OptionTexts.StartingRound. Keep them the same, so that the player sees one thing under one
    /// name.
    /// </summary>
    public static readonly Phrase BestRound = new(
        "Best round",
        "Meilleure manche",
        "Melhor rodada",
        "Mejor ronda",
        "En iyi tur"
    );
    /// <summary>
    /// Given 3, this reads "Rank 3", or "Rütbe 3" in Turkish. Ranks is indexed from zero, so a
    /// number that counts from one must be lowered by one to find its Caption: rank 3 is then
    /// Ranks[2], Lookout.
    /// </summary>
    public static readonly Phrase Rank = new("Rank {0}", "Rang {0}", "Patente {0}", "Rango {0}", "Rütbe {0}");
    /// <summary>
    /// Marks a rank already reached, and agrees with the word for rank in Rank: the Portuguese is
    /// feminine for "Patente", the French and Spanish masculine for "Rang" and "Rango". It would be
    /// wrong beside a noun of another gender.
    /// </summary>
    public static readonly Phrase Earned = new("Earned", "Obtenu", "Conquistada", "Conseguido", "Kazanıldı");
    /// <summary>
    /// The counterpart of Earned, for a rank still ahead: 2000 gives "Needs 2000 experience". The
    /// Turkish puts the number first, so fill the placeholder and don't append it. Among the ranks
    /// that follow, starting amounts are worded as totals, not additions: Castaway starts with 500
    /// points and Lookout with 1000, Deckhand with 100 armour and Boatswain with 250. Their figures
    /// are typed in, so a changed reward needs its line edited in five languages. Harpooner has
    /// three rewards and therefore two \n in each string.
    /// </summary>
    public static readonly Phrase Needs = new(
        "Needs {0} experience",
        "Requiert {0} d'expérience",
        "Requer {0} de experiência",
        "Requiere {0} de experiencia",
        "{0} deneyim gerekir"
    );

    /// <summary>By rank: its name, and what it gives, a line each.</summary>
    public static readonly IReadOnlyList<Caption> Ranks =
    [
        new(
            new("Castaway", "Naufragé", "Náufrago", "Náufrago", "Kazazede"),
            new(
                "Start with 500 points.",
                "Commencez avec 500 points.",
                "Comece com 500 pontos.",
                "Empieza con 500 puntos.",
                "500 puanla başla."
            )
        ),
        new(
            new("Beachcomber", "Glaneur", "Catador", "Rebuscador", "Toplayıcı"),
            new(
                "Headshot kills pay 20% more.\nThe starting pistol carries 72 spare rounds.",
                "Les tirs mortels à la tête rapportent 20 % de plus.\nLe pistolet de départ a 72 balles en réserve.",
                "Abates com tiro na cabeça rendem 20% a mais.\nA pistola inicial leva 72 balas de reserva.",
                "Las bajas por tiro a la cabeza dan un 20 % más.\nLa pistola inicial lleva 72 balas de reserva.",
                "Kafadan öldürmeler %20 fazla kazandırır.\nBaşlangıç tabancası 72 yedek mermi taşır."
            )
        ),
        new(
            new("Lookout", "Vigie", "Vigia", "Vigía", "Gözcü"),
            new(
                "Start with 1000 points.\nThe weapon box is ready again twice as fast.",
                "Commencez avec 1000 points.\nLa caisse d'armes se réarme deux fois plus vite.",
                "Comece com 1000 pontos.\nA caixa de armas fica pronta na metade do tempo.",
                "Empieza con 1000 puntos.\nLa caja de armas se repone el doble de rápido.",
                "1000 puanla başla.\nSilah sandığı iki kat hızlı hazır olur."
            )
        ),
        new(
            new("Deckhand", "Matelot", "Marujo", "Marinero", "Tayfa"),
            new(
                "Start with 100 armour.\nAmmunition for upgraded guns costs 2000, not 3000.",
                "Commencez avec 100 d'armure.\nLes munitions des armes améliorées coûtent 2000 au lieu de 3000.",
                "Comece com 100 de colete.\nMunição de armas melhoradas custa 2000, não 3000.",
                "Empieza con 100 de blindaje.\nLa munición de armas mejoradas cuesta 2000, no 3000.",
                "100 zırhla başla.\nGeliştirilmiş silah cephanesi 3000 yerine 2000 tutar."
            )
        ),
        new(
            new("Boatswain", "Bosco", "Contramestre", "Contramaestre", "Lostromo"),
            new(
                "Start with heavy armour of 250.\nGet up by yourself once in each game.",
                "Commencez avec une armure lourde de 250.\nRelevez-vous seul une fois par partie.",
                "Comece com colete pesado de 250.\nLevante-se sozinho uma vez por partida.",
                "Empieza con blindaje pesado de 250.\nLevántate solo una vez por partida.",
                "250'lik ağır zırhla başla.\nHer oyunda bir kez kendiliğinden ayağa kalk."
            )
        ),
        new(
            new("Helmsman", "Timonier", "Timoneiro", "Timonel", "Serdümen"),
            new(
                "Hold two more perks.\nFortification also fills your armour.",
                "Portez deux atouts de plus.\nFortification remplit aussi votre armure.",
                "Tenha mais duas vantagens.\nFortificação também enche seu colete.",
                "Lleva dos ventajas más.\nFortificación también llena tu blindaje.",
                "İki yetenek daha taşı.\nTahkimat zırhını da doldurur."
            )
        ),
        new(
            new("Harpooner", "Harponneur", "Arpoador", "Arponero", "Zıpkıncı"),
            new(
                "Melee kills pay 20% more.\nCritical hits do triple damage.\nTimed power-ups last 40 seconds.",
                "Le corps à corps rapporte 20 % de plus.\nLes coups critiques font le triple de dégâts.\nLes bonus temporaires durent 40 secondes.",
                "Abates corpo a corpo rendem 20% a mais.\nAcertos críticos causam o triplo de dano.\nBônus temporários duram 40 segundos.",
                "Las bajas cuerpo a cuerpo dan un 20 % más.\nLos golpes críticos hacen el triple de daño.\nLos potenciadores duran 40 segundos.",
                "Yakın dövüş %20 fazla kazandırır.\nKritik vuruşlar üç kat hasar verir.\nSüreli güçlendirmeler 40 saniye sürer."
            )
        ),
        new(
            new("Captain", "Capitaine", "Capitão", "Capitán", "Kaptan"),
            new(
                "Purge also kills bosses.\nOn a touch screen, every 100 kills bring a power-up.",
                "La Purge tue aussi les boss.\nSur écran tactile, un bonus toutes les 100 éliminations.",
                "O Expurgo também mata chefes.\nNa tela de toque, um bônus a cada 100 abates.",
                "La Purga también mata a los jefes.\nEn pantalla táctil, un potenciador cada 100 bajas.",
                "Arınma canavarları da öldürür.\nDokunmatik ekranda her 100 öldürmede bir güçlendirme."
            )
        ),
        new(
            new("Tidebreaker", "Brise-marée", "Quebra-marés", "Rompemareas", "Dalgakıran"),
            new(
                "Start with the Enforcer.\nCarry a third weapon.",
                "Commencez avec l'Enforcer.\nPortez une troisième arme.",
                "Comece com o Enforcer.\nCarregue uma terceira arma.",
                "Empieza con el Enforcer.\nLleva una tercera arma.",
                "Enforcer ile başla.\nÜçüncü bir silah taşı."
            )
        ),
    ];
}
