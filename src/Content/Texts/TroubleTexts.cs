/*
 * Turns a failure in co-op play into a sentence for the player. Of is the way in: it takes the
 * trouble, looks it up in the private table Lines, and falls back on ConnectionLost when there is
 * no trouble to name or no entry for it. Callers thus get a phrase in either case and need no
 * check of their own. Title does not depend on the trouble and is read directly.
 */
using PaleTide.Game.Online.Session;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Content.Texts;

/// <summary>What the player is told when co-op does not work out.</summary>
public static class TroubleTexts
{
    /// <summary>
    /// Kept general on purpose of fit: it has to suit a full room, a stopped server and a busy port
    /// alike, so the cause belongs in the phrase from Of.
    /// </summary>
    public static readonly Phrase Title = new(
        "That did not work",
        "Cela n'a pas marché",
        "Não deu certo",
        "No ha funcionado",
        "Bu işe yaramadı"
    );

    /// <summary>
    /// Keys are whole trouble values, made of a kind and its reason, and a lookup finds one through
    /// Equals and GetHashCode. A trouble created elsewhere therefore matches only if it equals the
    /// key by value, so keep that true of the OnlineTrouble types. A reason left out here raises no
    /// error; the player just reads the general ConnectionLost text. Static fields are set from top
    /// to bottom, so an entry must not use ConnectionLost, which is still null while this table is
    /// built.
    /// </summary>
    private static readonly Dictionary<OnlineTrouble, Phrase> Lines = new()
    {
        [new OnlineTrouble.Refused(Refusal.NameTaken)] = new(
            "There is already a room of that name.",
            "Une salle porte déjà ce nom.",
            "Já existe uma sala com esse nome.",
            "Ya hay una sala con ese nombre.",
            "Bu adda bir oda zaten var."
        ),
        [new OnlineTrouble.Refused(Refusal.TooManyRooms)] = new(
            "The server has no space for another room.",
            "Le serveur ne peut pas accueillir d'autre salle.",
            "O servidor não tem espaço para outra sala.",
            "El servidor no tiene sitio para otra sala.",
            "Sunucuda yeni bir odaya yer yok."
        ),
        [new OnlineTrouble.Refused(Refusal.NoSuchRoom)] = new(
            "That room is no longer there.",
            "Cette salle n'existe plus.",
            "Essa sala não existe mais.",
            "Esa sala ya no existe.",
            "O oda artık yok."
        ),
        [new OnlineTrouble.Refused(Refusal.RoomFull)] = new(
            "That room is full.",
            "Cette salle est pleine.",
            "Essa sala está cheia.",
            "Esa sala está llena.",
            "O oda dolu."
        ),
        [new OnlineTrouble.Refused(Refusal.RoomClosed)] = new(
            "That game has already started.",
            "Cette partie a déjà commencé.",
            "Essa partida já começou.",
            "Esa partida ya ha empezado.",
            "O oyun çoktan başladı."
        ),
        [new OnlineTrouble.Refused(Refusal.NoRoomToJoin)] = new(
            "No room has a free place. Create one of your own.",
            "Aucune salle n'a de place libre. Créez la vôtre.",
            "Nenhuma sala tem vaga. Crie a sua.",
            "Ninguna sala tiene plazas libres. Crea la tuya.",
            "Hiçbir odada boş yer yok. Kendi odanı kur."
        ),
        [new OnlineTrouble.Lost(DisconnectCause.Unreachable)] = new(
            "The server cannot be reached. Check its address and your connection.",
            "Le serveur est injoignable. Vérifiez son adresse et votre connexion.",
            "Não foi possível alcançar o servidor. Verifique o endereço e sua conexão.",
            "No se puede llegar al servidor. Comprueba su dirección y tu conexión.",
            "Sunucuya ulaşılamıyor. Adresini ve bağlantını denetle."
        ),
        [new OnlineTrouble.Lost(DisconnectCause.ServerStopped)] = new(
            "The server has stopped.",
            "Le serveur s'est arrêté.",
            "O servidor parou.",
            "El servidor se ha detenido.",
            "Sunucu durdu."
        ),
        [new OnlineTrouble.Lost(DisconnectCause.ServerFull)] = new(
            "The server is full.",
            "Le serveur est plein.",
            "O servidor está cheio.",
            "El servidor está lleno.",
            "Sunucu dolu."
        ),
        [new OnlineTrouble.Lost(DisconnectCause.WrongProtocol)] = new(
            "The server is for another version of the game.",
            "Le serveur est prévu pour une autre version du jeu.",
            "O servidor é de outra versão do jogo.",
            "El servidor es para otra versión del juego.",
            "Sunucu oyunun başka bir sürümü için."
        ),
        [new OnlineTrouble.PortInUse()] = new(
            "No game answers on your network, and this one cannot host: another program is using its port.",
            "Aucun jeu ne répond sur votre réseau, et celui-ci ne peut pas héberger : un autre programme utilise son port.",
            "Nenhum jogo responde na sua rede, e este não pode hospedar: outro programa está usando a porta.",
            "Ningún juego responde en tu red, y este no puede alojar: otro programa está usando su puerto.",
            "Ağında yanıt veren oyun yok, bu oyun da sunucu olamıyor: bağlantı noktasını başka bir program kullanıyor."
        ),
    };

    /// <summary>
    /// Names no cause and gives no advice, because it also stands in for troubles that have no
    /// entry in Lines.
    /// </summary>
    private static readonly Phrase ConnectionLost = new(
        "The connection has been lost.",
        "La connexion a été perdue.",
        "A conexão foi perdida.",
        "Se ha perdido la conexión.",
        "Bağlantı koptu."
    );

    /// <summary>
    /// Null is tested first because a dictionary lookup with a null key throws
    /// ArgumentNullException. For example, Refused(Refusal.RoomFull) gives "That room is full.",
    /// while null, or a trouble without an entry, gives "The connection has been lost."
    /// </summary>
    public static Phrase Of(OnlineTrouble? trouble) =>
        trouble is null ? ConnectionLost : Lines.GetValueOrDefault(trouble, ConnectionLost);
}
