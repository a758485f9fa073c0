/*
 * Supplies the words for play and for the end of a game: counters, countdowns, results, cheat
 * names and announcements. Phrases with {0} are templates that the caller fills in, and the others
 * are complete labels. Boss rounds are looked up by BossType in Bosses, where even BossType.None
 * has an entry, the rising water. Power-ups arrive as an English title instead: Announcement
 * searches the private PowerUps array for it and, if nothing matches, returns the title in
 * capitals for every language.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words that are shown during a game and at its end.</summary>
public static class HudTexts
{
    /// <summary>
    /// The bare word, with no place for a number, so the number has to be shown separately. The
    /// countdown to the next round is Round, and the final result is RoundReached.
    /// </summary>
    public static readonly Phrase RoundTitle = new("Round", "Manche", "Rodada", "Ronda", "Tur");
    /// <summary>
    /// The count follows a colon, so the noun never has to agree with it: 1 gives "Zombies: 1" and
    /// 0 gives "Zombies: 0". Every language must keep its {0}, or the number vanishes for those
    /// players.
    /// </summary>
    public static readonly Phrase Zombies = new(
        "Zombies: {0}",
        "Zombies : {0}",
        "Zumbis: {0}",
        "Zombis: {0}",
        "Zombiler: {0}"
    );
    /// <summary>
    /// A countdown, in spite of its short name. No unit follows {0}, so the value has to make sense
    /// by itself.
    /// </summary>
    public static readonly Phrase Round = new(
        "Next round in {0}",
        "Prochaine manche dans {0}",
        "Próxima rodada em {0}",
        "Siguiente ronda en {0}",
        "Sonraki tura {0}"
    );
    /// <summary>
    /// Has the same shape as Round, again with no unit after {0}. Portuguese says "Resgate" here as
    /// it does in EvacuationSuccessful, so the two should be changed together.
    /// </summary>
    public static readonly Phrase Evac = new(
        "Evacuation in {0}",
        "Évacuation dans {0}",
        "Resgate em {0}",
        "Evacuación en {0}",
        "Tahliyeye {0}"
    );
    public static readonly Phrase RoundReached = new(
        "Round reached: {0}",
        "Manche atteinte\u00A0: {0}",
        "Rodada alcançada: {0}",
        "Ronda alcanzada: {0}",
        "Ulaşılan tur: {0}"
    );
    /// <summary>
    /// The unit is part of the text, so pass a bare number: 10 gives "Back to the menu in 10 s".
    /// Turkish puts the number first, which is why the sentence is a template and not a prefix with
    /// the number added at the end.
    /// </summary>
    public static readonly Phrase BackToMenuIn = new(
        "Back to the menu in {0} s",
        "Retour au menu dans {0}\u00A0s",
        "De volta ao menu em {0} s",
        "Vuelta al menú en {0} s",
        "{0} sn sonra menüye dönülecek"
    );
    /// <summary>
    /// {0} takes the player's name. It opens the sentence in all five languages, so no article or
    /// ending has to be fitted to the name.
    /// </summary>
    public static readonly Phrase PlayerFallen = new(
        "{0} has fallen",
        "{0} est à terre",
        "{0} caiu",
        "{0} ha caído",
        "{0} düştü"
    );
    /// <summary>
    /// French "Plus de" here means that none is left, not that there is more.
    /// </summary>
    public static readonly Phrase NoAmmo = new(
        "No ammunition",
        "Plus de munitions",
        "Sem munição",
        "Sin munición",
        "Cephane bitti"
    );
    /// <summary>
    /// Stands beside two titles for success, MissionSuccessful and EvacuationSuccessful. Which one
    /// appears is decided by the caller, and nothing in the texts links them.
    /// </summary>
    public static readonly Phrase GameOver = new(
        "Game over",
        "Partie terminée",
        "Fim de jogo",
        "Fin de la partida",
        "Oyun bitti"
    );
    public static readonly Phrase MissionSuccessful = new(
        "Mission successful",
        "Mission réussie",
        "Missão cumprida",
        "Misión cumplida",
        "Görev başarılı"
    );
    /// <summary>
    /// Words the success as a rescue, where MissionSuccessful leaves open how the game was won.
    /// </summary>
    public static readonly Phrase EvacuationSuccessful = new(
        "Evacuation successful",
        "Évacuation réussie",
        "Resgate concluído",
        "Evacuación completada",
        "Tahliye başarılı"
    );
    /// <summary>
    /// A label with no {0}, so the amount is shown apart from it. TotalPoints is a different figure
    /// and should not borrow this label.
    /// </summary>
    public static readonly Phrase Points = new("Points", "Points", "Pontos", "Puntos", "Puan");
    /// <summary>
    /// French, Portuguese and Spanish use the same noun as ControlTexts.EscapeLesson, which lets
    /// players connect the count with the condition for escaping. Keep those pairs in step.
    /// </summary>
    public static readonly Phrase Kills = new("Kills", "Éliminations", "Abates", "Bajas", "Öldürme");

    /// <summary>A game's points from its first to its last, those that it starts with included.</summary>
    public static readonly Phrase TotalPoints = new(
        "Total points",
        "Points au total",
        "Total de pontos",
        "Puntos totales",
        "Toplam puan"
    );
    /// <summary>
    /// Counts hits to the head, the ones that ControlTexts.FightLesson says earn more points.
    /// </summary>
    public static readonly Phrase Headshots = new(
        "Headshots",
        "Tirs à la tête",
        "Tiros na cabeça",
        "Tiros a la cabeza",
        "Kafadan vuruş"
    );
    /// <summary>
    /// Quill is a name and stays the same in each language. Spanish needs the opening mark as well
    /// as the closing one.
    /// </summary>
    public static readonly Phrase QuillApproves = new(
        "Quill approves!",
        "Quill approuve\u00A0!",
        "Quill aprova!",
        "¡Quill lo aprueba!",
        "Quill onaylıyor!"
    );
    /// <summary>
    /// French, Portuguese and Spanish use a noun ("promotion") instead of a participle, so the text
    /// doesn't have to agree with the player's gender.
    /// </summary>
    public static readonly Phrase RankedUp = new("Promoted", "Promotion", "Promoção", "Ascenso", "Terfi ettin");
    public static readonly Phrase Cheats = new("Cheats", "Triches", "Trapaças", "Trucos", "Hileler");
    /// <summary>
    /// The unlimited cheats are written out in full because the adjective changes with its noun:
    /// French has "illimitée" here, "illimitées" for ammunition and "illimités" for points. Joining
    /// a shared word to a noun would get these wrong.
    /// </summary>
    public static readonly Phrase UnlimitedStamina = new(
        "Unlimited stamina",
        "Endurance illimitée",
        "Fôlego ilimitado",
        "Aguante ilimitado",
        "Sınırsız dayanıklılık"
    );
    public static readonly Phrase UnlimitedAmmo = new(
        "Unlimited ammunition",
        "Munitions illimitées",
        "Munição ilimitada",
        "Munición ilimitada",
        "Sınırsız cephane"
    );
    public static readonly Phrase UnlimitedPoints = new(
        "Unlimited points",
        "Points illimités",
        "Pontos ilimitados",
        "Puntos ilimitados",
        "Sınırsız puan"
    );
    public static readonly Phrase Invincibility = new(
        "Invincibility",
        "Invincibilité",
        "Invencibilidade",
        "Invencibilidad",
        "Yenilmezlik"
    );

    /// <summary>
    /// The English text is also the key that Announcement compares with, exactly and with case and
    /// punctuation counted. "Purge!" finds its entry and gives "Arınma!" in Turkish, but "Purge" or
    /// "purge!" finds none and comes back as capitals in all languages. So an English entry can
    /// only be changed, even by one letter, together with the title that callers pass in. The
    /// translations can be edited freely, and the order doesn't matter because the whole array is
    /// searched.
    /// </summary>
    private static readonly Phrase[] PowerUps =
    [
        new("Lead Fest!", "Festin de plomb\u00A0!", "Festa do chumbo!", "¡Festín de plomo!", "Kurşun şöleni!"),
        new("Lethal Profit!", "Profit mortel\u00A0!", "Lucro letal!", "¡Ganancia letal!", "Ölümcül kazanç!"),
        new("Retailation!", "Représailles\u00A0!", "Retaliação!", "¡Represalia!", "Misilleme!"),
        new("Fortification!", "Fortification\u00A0!", "Fortificação!", "¡Fortificación!", "Tahkimat!"),
        new("Purge!", "Purge\u00A0!", "Expurgo!", "¡Purga!", "Arınma!"),
    ];

    /// <summary>What announces a boss round. The goatman comes unannounced.</summary>
    public static readonly IReadOnlyDictionary<BossType, Phrase> Bosses = new Dictionary<BossType, Phrase>
    {
        [BossType.None] = new(
            "The water is rising!",
            "L'eau monte\u00A0!",
            "A água está subindo!",
            "¡El agua está subiendo!",
            "Su yükseliyor!"
        ),
        [BossType.Skeleton] = new(
            "The Annihilator rises!",
            "L'Annihilateur se lève\u00A0!",
            "O Aniquilador se ergue!",
            "¡El Aniquilador se alza!",
            "Yok Edici diriliyor!"
        ),
        [BossType.Drowner] = new(
            "The Archura has awaken!",
            "L'Archura s'est éveillé\u00A0!",
            "O Archura despertou!",
            "¡El Archura ha despertado!",
            "Arçura uyandı!"
        ),
        [BossType.Hellhounds] = new(
            "Unleash the pack!",
            "Lâchez la meute\u00A0!",
            "Soltem a matilha!",
            "¡Soltad a la jauría!",
            "Sürüyü salın!"
        ),
        [BossType.Picture] = new(
            "Beware of the Pejak!",
            "Prenez garde au Pejak\u00A0!",
            "Cuidado com o Pejak!",
            "¡Cuidado con el Pejak!",
            "Pejak'tan sakın!"
        ),
    };

    /// <summary>A power-up's title in every language. Anything else, such as a perk, is a name.</summary>
    public static Phrase Announcement(string title) =>
        Array.Find(PowerUps, each => each.English == title) ?? Phrase.Same(title.ToUpperInvariant());
}
