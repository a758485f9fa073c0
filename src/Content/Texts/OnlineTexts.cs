/*
 * Holds the wording of the co-op menus as fixed values, from picking a region through finding or
 * making a room to waiting in it. A Phrase takes five strings, in the order English, French,
 * Portuguese, Spanish, Turkish, and a Caption pairs a short title Phrase with a longer explaining
 * one. The order of the arguments is the only thing that ties a string to its language, so two
 * swapped strings still compile and show the wrong tongue. The fields are built once, when the
 * class is first initialised, and none reads another, so they can be moved about freely.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the co-op menus.</summary>
public static class OnlineTexts
{
    /// <summary>
    /// Portuguese and Spanish share the title "Cooperativo", yet both are written out because the
    /// arguments go by position. The range of two to four players is plain text, so a change to the
    /// limits must be carried into five sentences here, and into NeedsTwo and PartyTexts.LeftAlone
    /// where the minimum changes.
    /// </summary>
    public static readonly Caption Coop = new(
        new("Co-op", "Coopération", "Cooperativo", "Cooperativo", "Eşli oyun"),
        new(
            "Two to four players, on your own network or on a server. Nobody is out until everybody is.",
            "De deux à quatre joueurs, en réseau local ou sur un serveur. Rien n'est perdu tant que l'un de vous tient.",
            "De dois a quatro jogadores, na sua rede ou em um servidor. Nada está perdido enquanto alguém resistir.",
            "De dos a cuatro jugadores, en tu red o en un servidor. Nada está perdido mientras alguien resista.",
            "Kendi ağında ya da bir sunucuda iki ila dört oyuncu. Biri ayakta kaldıkça oyun bitmez."
        )
    );
    public static readonly Phrase ChooseRegion = new(
        "Choose a region",
        "Choisissez une région",
        "Escolha uma região",
        "Elige una región",
        "Bölge seç"
    );
    /// <summary>
    /// The hint carries a rule the player must know before choosing: the first one in becomes the
    /// host, and the others depend on that copy of the game staying open. Keep both halves in each
    /// language when rewording.
    /// </summary>
    public static readonly Caption LocalNetwork = new(
        new("Local network", "Réseau local", "Rede local", "Red local", "Yerel ağ"),
        new(
            "Play with friends on the same network. The first to choose this hosts the others, and must keep the game open.",
            "Jouez avec des amis sur le même réseau. Le premier à choisir ceci héberge les autres et doit laisser le jeu ouvert.",
            "Jogue com amigos na mesma rede. O primeiro a escolher esta opção hospeda os outros e deve manter o jogo aberto.",
            "Juega con amigos en la misma red. El primero en elegirla aloja a los demás y debe dejar el juego abierto.",
            "Aynı ağdaki arkadaşlarınla oyna. Bunu ilk seçen diğerlerini ağırlar ve oyunu açık tutmalıdır."
        )
    );
    /// <summary>
    /// A Phrase and not a Caption, since it has no title of its own; a heading above it has to come
    /// from elsewhere. It also tells players why a friend may not appear: both the server and the
    /// version of the game must match.
    /// </summary>
    public static readonly Phrase OnAServer = new(
        "Meet everyone who has chosen this server and has the same version of the game.",
        "Retrouvez tous ceux qui ont choisi ce serveur et ont la même version du jeu.",
        "Encontre todos que escolheram este servidor e têm a mesma versão do jogo.",
        "Reúnete con quienes hayan elegido este servidor y tengan la misma versión del juego.",
        "Bu sunucuyu seçen ve oyunun aynı sürümüne sahip olan herkesle buluş."
    );
    public static readonly Phrase Connecting = new("Connecting", "Connexion", "Conectando", "Conectando", "Bağlanıyor");
    public static readonly Phrase Lobby = new("Lobby", "Accueil", "Saguão", "Vestíbulo", "Lobi");
    /// <summary>
    /// Takes two values in a fixed order, players first and rooms second. With 12 and 3 the English
    /// reads "12 Players Online, 3 Rooms Active"; passing them the other way round gives a
    /// believable but false line, so nothing would reveal the mistake.
    /// </summary>
    public static readonly Phrase Totals = new(
        "{0} Players Online, {1} Rooms Active",
        "{0} Joueurs En Ligne, {1} Salles Actives",
        "{0} Jogadores Online, {1} Salas Ativas",
        "{0} Jugadores En Línea, {1} Salas Activas",
        "{0} Oyuncu Çevrimiçi, {1} Oda Aktif"
    );
    public static readonly Caption CreateRoom = new(
        new("Create room", "Créer une salle", "Criar sala", "Crear sala", "Oda kur"),
        new(
            "Choose the map and the rules, and wait for others to join you.",
            "Choisissez la carte et les règles, puis attendez les autres.",
            "Escolha o mapa e as regras e espere os outros chegarem.",
            "Elige el mapa y las reglas, y espera a que lleguen los demás.",
            "Haritayı ve kuralları seç, sonra diğerlerinin katılmasını bekle."
        )
    );
    public static readonly Caption FindRoom = new(
        new("Find room", "Trouver une salle", "Buscar sala", "Buscar sala", "Oda bul"),
        new(
            "See which rooms are waiting for players.",
            "Voyez quelles salles attendent des joueurs.",
            "Veja quais salas estão esperando jogadores.",
            "Mira qué salas esperan jugadores.",
            "Hangi odaların oyuncu beklediğine bak."
        )
    );
    /// <summary>
    /// Titled "Quick join" on the screen, whatever the field is called. The hint promises the first
    /// free place, not a draw among the rooms, so the wording depends on how a room is picked.
    /// </summary>
    public static readonly Caption JoinRandom = new(
        new("Quick join", "Partie rapide", "Entrada rápida", "Unión rápida", "Hızlı katıl"),
        new(
            "Take the first free place that there is.",
            "Prenez la première place libre.",
            "Ocupe a primeira vaga que houver.",
            "Ocupa la primera plaza libre que haya.",
            "Bulunan ilk boş yere geç."
        )
    );
    /// <summary>
    /// The hint says that the name is public, seen by others in the list of rooms. NeedsAName is
    /// the matching message for a name left out.
    /// </summary>
    public static readonly Caption RoomName = new(
        new("Room name", "Nom de la salle", "Nome da sala", "Nombre de la sala", "Oda adı"),
        new(
            "What the others will see in the list of rooms.",
            "Ce que les autres verront dans la liste des salles.",
            "O que os outros verão na lista de salas.",
            "Lo que verán los demás en la lista de salas.",
            "Diğerlerinin oda listesinde göreceği ad."
        )
    );
    /// <summary>
    /// The hint describes the rule when it is switched on, so it reads correctly beside a switch in
    /// either position.
    /// </summary>
    public static readonly Caption FriendlyFire = new(
        new("Friendly fire", "Tir allié", "Fogo amigo", "Fuego amigo", "Dost ateşi"),
        new(
            "Your bullets hurt your team-mates.",
            "Vos balles blessent vos coéquipiers.",
            "Suas balas ferem seus colegas de equipe.",
            "Tus balas hieren a tus compañeros.",
            "Mermilerin takım arkadaşlarını yaralar."
        )
    );
    public static readonly Phrase NeedsAName = new(
        "The room needs a name",
        "La salle doit avoir un nom",
        "A sala precisa de um nome",
        "La sala necesita un nombre",
        "Odanın bir adı olmalı"
    );
    /// <summary>
    /// Stands in for an empty list, and names the way out of it: creating a room, which is what
    /// CreateRoom offers.
    /// </summary>
    public static readonly Phrase NoRooms = new(
        "No rooms yet. Create one, and it will show here for everyone else.",
        "Aucune salle pour l'instant. Créez-en une : les autres la verront ici.",
        "Ainda não há salas. Crie uma e os outros a verão aqui.",
        "Aún no hay salas. Crea una y los demás la verán aquí.",
        "Henüz oda yok. Bir oda kurarsan diğerleri burada görür."
    );
    public static readonly Phrase WaitingRoom = new(
        "Waiting room",
        "Salle d'attente",
        "Sala de espera",
        "Sala de espera",
        "Bekleme odası"
    );
    public static readonly Phrase FreePlace = new("Free place", "Place libre", "Vaga livre", "Plaza libre", "Boş yer");
    public static readonly Phrase Host = new("Host", "Hôte", "Anfitrião", "Anfitrión", "Kurucu");
    /// <summary>
    /// Addressed to the players who are not the host, who can only wait. Host, just above, is the
    /// label for the one they wait for, and the Turkish uses "Kurucu" in both so that the two are
    /// seen to match.
    /// </summary>
    public static readonly Phrase WaitingForHost = new(
        "Waiting for the host",
        "En attente de l'hôte",
        "Esperando o anfitrião",
        "Esperando al anfitrión",
        "Kurucu bekleniyor"
    );
    /// <summary>
    /// States the minimum of two as a reason for not starting. The English, "It takes two to
    /// start", has the number in words, so there is no placeholder to fill.
    /// </summary>
    public static readonly Phrase NeedsTwo = new(
        "It takes two to start",
        "Il faut être deux",
        "São precisos dois jogadores",
        "Hacen falta dos jugadores",
        "En az iki oyuncu gerek"
    );
}
