/*
 * Supplies the labels for saving a nickname, for lobbies and for relays. Each phrase lists
 * English, French, Portuguese, Spanish and Turkish in that order, by position alone. One word per
 * language is kept for each idea, such as salon for lobby and relais for relay in French, so a
 * change of term has to be made in all the phrases that use it.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the cloud services' screen.</summary>
public static class CloudTexts
{
    public static readonly Phrase Title = new(
        "Cloud services",
        "Services en ligne",
        "Serviços na nuvem",
        "Servicios en la nube",
        "Bulut hizmetleri"
    );
    public static readonly Phrase Save = new(
        "Save my nickname",
        "Enregistrer mon pseudo",
        "Salvar meu apelido",
        "Guardar mi apodo",
        "Takma adımı kaydet"
    );
    public static readonly Phrase Load = new(
        "Load my nickname",
        "Charger mon pseudo",
        "Carregar meu apelido",
        "Cargar mi apodo",
        "Takma adımı yükle"
    );
    public static readonly Phrase Delete = new(
        "Delete my saved nickname",
        "Effacer mon pseudo enregistré",
        "Apagar meu apelido salvo",
        "Borrar mi apodo guardado",
        "Kayıtlı takma adımı sil"
    );
    /// <summary>
    /// English and French really are the same word here, so the repeated string is no slip.
    /// </summary>
    public static readonly Phrase Code = new("Code", "Code", "Código", "Código", "Kod");
    /// <summary>
    /// The {0} is filled in when the text is shown, so every translation must keep it: with K7QX,
    /// English gives "Lobby: K7QX" and French "Salon : K7QX", with its space before the colon.
    /// </summary>
    public static readonly Phrase LobbyCode = new(
        "Lobby: {0}",
        "Salon : {0}",
        "Saguão: {0}",
        "Vestíbulo: {0}",
        "Lobi: {0}"
    );
    public static readonly Phrase CreateLobby = new(
        "Create a lobby",
        "Créer un salon",
        "Criar um saguão",
        "Crear un vestíbulo",
        "Lobi kur"
    );
    public static readonly Phrase ListLobbies = new(
        "List the lobbies",
        "Lister les salons",
        "Listar os saguões",
        "Ver los vestíbulos",
        "Lobileri listele"
    );
    public static readonly Phrase QuickJoin = new(
        "Join any lobby",
        "Rejoindre un salon",
        "Entrar em qualquer saguão",
        "Unirse a cualquier vestíbulo",
        "Herhangi bir lobiye katıl"
    );
    /// <summary>
    /// "This code" makes sense only beside a code on the same screen, as it does in JoinRelay.
    /// </summary>
    public static readonly Phrase JoinLobby = new(
        "Join the lobby with this code",
        "Rejoindre le salon de ce code",
        "Entrar no saguão deste código",
        "Unirse al vestíbulo de este código",
        "Bu kodlu lobiye katıl"
    );
    public static readonly Phrase NextMap = new(
        "Change my lobby's map",
        "Changer la carte de mon salon",
        "Mudar o mapa do meu saguão",
        "Cambiar el mapa de mi vestíbulo",
        "Lobimin haritasını değiştir"
    );
    public static readonly Phrase HostRelay = new(
        "Host a relay",
        "Héberger un relais",
        "Hospedar um retransmissor",
        "Alojar un repetidor",
        "Aktarıcı kur"
    );
    public static readonly Phrase JoinRelay = new(
        "Join the relay with this code",
        "Rejoindre le relais de ce code",
        "Entrar no retransmissor deste código",
        "Unirse al repetidor de este código",
        "Bu kodlu aktarıcıya katıl"
    );
}
