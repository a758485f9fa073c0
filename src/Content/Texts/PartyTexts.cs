/*
 * Holds the messages of a co-op game in progress: gathering, players falling or leaving, watching
 * and respawning, and the ways in which the game or the connection ends. Those with a {0} expect
 * one value, a player's name or, for Respawn, the time left; the others are complete as they
 * stand. Strings run English, French, Portuguese, Spanish, Turkish.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of a co-op game, from the gathering to the breaking up.</summary>
public static class PartyTexts
{
    public static readonly Phrase Gathering = new(
        "Waiting for the others",
        "En attente des autres",
        "Esperando os outros",
        "Esperando a los demás",
        "Diğerleri bekleniyor"
    );
    public static readonly Phrase Leaving = new(
        "Leaving the game",
        "Sortie de la partie",
        "Saindo da partida",
        "Saliendo de la partida",
        "Oyundan çıkılıyor"
    );
    public static readonly Phrase HasFallen = new(
        "{0} has fallen...",
        "{0} est à terre...",
        "{0} caiu...",
        "{0} ha caído...",
        "{0} düştü..."
    );
    /// <summary>
    /// For a departure that the game survives. LeftAlone is the one for a departure that leaves too
    /// few players.
    /// </summary>
    public static readonly Phrase HasLeft = new(
        "{0} left the room...",
        "{0} a quitté le salon...",
        "{0} saiu da sala...",
        "{0} ha salido de la sala...",
        "{0} odadan ayrıldı..."
    );
    /// <summary>
    /// Gives the cause and the consequence together, so the player knows why the game stops. The
    /// two is typed in, as in OnlineTexts.NeedsTwo.
    /// </summary>
    public static readonly Phrase LeftAlone = new(
        "{0} left, and a game needs two.",
        "{0} est parti, et il faut être deux.",
        "{0} saiu, e são precisos dois jogadores.",
        "{0} se ha ido, y hacen falta dos jugadores.",
        "{0} ayrıldı; oyun için en az iki oyuncu gerek."
    );
    /// <summary>
    /// The name opens four of the sentences but comes third in the Turkish, "Odanın kurucusu {0}
    /// oyunu bitirdi." Insert it through the placeholder; joining a name to the front would spoil
    /// that language.
    /// </summary>
    public static readonly Phrase HostEnded = new(
        "{0}, who hosts the room, has ended the game.",
        "{0}, qui héberge la salle, a mis fin à la partie.",
        "{0}, o anfitrião da sala, encerrou a partida.",
        "{0}, que aloja la sala, ha terminado la partida.",
        "Odanın kurucusu {0} oyunu bitirdi."
    );
    /// <summary>
    /// A warning that an open menu does not pause a shared game.
    /// </summary>
    public static readonly Phrase PlaysOn = new(
        "The game goes on: you can still be hurt.",
        "La partie continue : vous pouvez être blessé.",
        "A partida continua: você ainda pode ser ferido.",
        "La partida sigue: aún pueden herirte.",
        "Oyun sürüyor: hâlâ yaralanabilirsin."
    );
    /// <summary>
    /// A name has to follow: the Spanish "Observando a" ends in a preposition and is unfinished
    /// alone.
    /// </summary>
    public static readonly Phrase Watching = new("Watching", "Vous suivez", "Assistindo", "Observando a", "İzleniyor");
    public static readonly Phrase Respawn = new(
        "You will respawn in: {0}",
        "Retour en jeu dans\u00A0: {0}",
        "Você volta em: {0}",
        "Reaparecerás en: {0}",
        "Yeniden doğmana: {0}"
    );
    public static readonly Phrase ConnectionLost = new(
        "Connection lost",
        "Connexion perdue",
        "Conexão perdida",
        "Conexión perdida",
        "Bağlantı koptu"
    );
    public static readonly Phrase Disconnecting = new(
        "Disconnecting...",
        "Déconnexion...",
        "Desconectando...",
        "Desconectando...",
        "Bağlantı kesiliyor..."
    );
    /// <summary>
    /// Takes no name, unlike HostEnded, and announces the disconnection as well.
    /// </summary>
    public static readonly Phrase HostLeft = new(
        "Host left the game, disconnecting...",
        "L'hôte a quitté la partie, déconnexion...",
        "O anfitrião saiu da partida, desconectando...",
        "El anfitrión ha salido, desconectando...",
        "Kurucu oyundan ayrıldı, bağlantı kesiliyor..."
    );
}
