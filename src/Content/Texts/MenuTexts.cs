/*
 * Supplies the wording for the title screen, the menus, the pause screen, the advert prompts and
 * the language choice. Most entries are complete labels read directly from their fields; Solo
 * pairs a title with a sentence, and AdvertReward is a template with a place for a value. Links is
 * looked up by LinkKind, the type that the using directive for the menus brings in. LanguageName
 * and LanguageCode differ from the rest, since their five values name the languages themselves and
 * so also show the order in which every Phrase takes its arguments.
 */
using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Content.Texts;

/// <summary>The words of the title, the main menu and the buttons that every screen shares.</summary>
public static class MenuTexts
{
    public static readonly Phrase Tagline = new(
        "The sea went out. The dead stayed.",
        "La mer s'est retirée. Les morts sont restés.",
        "O mar recuou. Os mortos ficaram.",
        "El mar se retiró. Los muertos se quedaron.",
        "Deniz çekildi. Ölüler kaldı."
    );
    /// <summary>
    /// The keyboard wording of the start prompt; TapToStart is the one for touch. They are separate
    /// phrases, so a screen has to choose between them by the kind of input.
    /// </summary>
    public static readonly Phrase PressAnyKey = new(
        "Press any key",
        "Appuyez sur une touche",
        "Pressione qualquer tecla",
        "Pulsa cualquier tecla",
        "Bir tuşa bas"
    );
    public static readonly Phrase TapToStart = new(
        "Tap to start",
        "Touchez pour commencer",
        "Toque para começar",
        "Toca para empezar",
        "Başlamak için dokun"
    );
    public static readonly Phrase Play = new("Play", "Jouer", "Jogar", "Jugar", "Oyna");
    public static readonly Phrase Statistics = new(
        "Statistics",
        "Statistiques",
        "Estatísticas",
        "Estadísticas",
        "İstatistikler"
    );
    public static readonly Phrase Profile = new("Profile", "Profil", "Perfil", "Perfil", "Profil");
    public static readonly Phrase Settings = new("Settings", "Paramètres", "Configurações", "Ajustes", "Ayarlar");
    /// <summary>
    /// French says "Commandes" and Spanish "Controles", which are broader than keys. TouchLayout
    /// adds the word for touch in those languages, and that is all that tells the two buttons
    /// apart.
    /// </summary>
    public static readonly Phrase KeyBindings = new(
        "Key bindings",
        "Commandes",
        "Teclas",
        "Controles",
        "Tuş atamaları"
    );
    public static readonly Phrase TouchLayout = new(
        "Touch layout",
        "Commandes tactiles",
        "Controles de toque",
        "Controles táctiles",
        "Dokunmatik düzen"
    );
    public static readonly Phrase Music = new("Music", "Musique", "Música", "Música", "Müzik");
    public static readonly Phrase UpdateNotes = new(
        "Update notes",
        "Notes de version",
        "Notas da versão",
        "Notas de la versión",
        "Sürüm notları"
    );
    public static readonly Phrase Credits = new("Credits", "Crédits", "Créditos", "Créditos", "Yapımcılar");
    /// <summary>
    /// Leaves the game altogether, going by the wording, while QuitToMenu names the place it
    /// returns to. Don't use one for the other.
    /// </summary>
    public static readonly Phrase Quit = new("Quit", "Quitter", "Sair", "Salir", "Çık");
    public static readonly Phrase Back = new("Back", "Retour", "Voltar", "Atrás", "Geri");
    /// <summary>
    /// A general button for going on. Resume is the one for a paused game, and French, Portuguese
    /// and Spanish use different verbs for the two.
    /// </summary>
    public static readonly Phrase Continue = new("Continue", "Continuer", "Continuar", "Continuar", "Devam");
    /// <summary>
    /// Means putting values back as they were, as Spanish "Restablecer" shows. Starting a game
    /// again is Restart, which has its own verb in each language.
    /// </summary>
    public static readonly Phrase Reset = new("Reset", "Réinitialiser", "Redefinir", "Restablecer", "Sıfırla");
    /// <summary>
    /// French, Portuguese and Spanish say "yes" here and "no" in Off, so the pair works as the
    /// value beside an option's name. It wouldn't read well as a word for switching something on.
    /// </summary>
    public static readonly Phrase On = new("On", "Oui", "Sim", "Sí", "Açık");
    public static readonly Phrase Off = new("Off", "Non", "Não", "No", "Kapalı");
    public static readonly Phrase MainMenu = new(
        "Main menu",
        "Menu principal",
        "Menu principal",
        "Menú principal",
        "Ana menü"
    );
    public static readonly Phrase GameMode = new(
        "Game mode",
        "Mode de jeu",
        "Modo de jogo",
        "Modo de juego",
        "Oyun modu"
    );
    /// <summary>
    /// The first phrase is the title of the mode and the second its description. "Up to three
    /// companions" means at most four in the game with the player, so this sentence depends on the
    /// size of the squad.
    /// </summary>
    public static readonly Caption Solo = new(
        new("Solo", "Solo", "Solo", "En solitario", "Tek oyunculu"),
        new(
            "Hold out alone, or with up to three companions, until you can call for a way out.",
            "Tenez seul, ou avec jusqu'à trois compagnons, jusqu'à pouvoir appeler les secours.",
            "Resista sozinho, ou com até três companheiros, até poder chamar o resgate.",
            "Resiste solo, o con hasta tres compañeros, hasta que puedas pedir un rescate.",
            "Tahliye çağırabilene dek tek başına ya da en çok üç yoldaşla dayan."
        )
    );
    public static readonly Phrase ChooseMap = new(
        "Choose a map",
        "Choisissez une carte",
        "Escolha um mapa",
        "Elige un mapa",
        "Harita seç"
    );
    /// <summary>
    /// Says only that the map can't be chosen and gives no reason, so it fits whatever the cause
    /// is.
    /// </summary>
    public static readonly Phrase MapUnavailable = new(
        "Not available",
        "Indisponible",
        "Indisponível",
        "No disponible",
        "Kullanılamıyor"
    );
    public static readonly Phrase Difficulty = new("Difficulty", "Difficulté", "Dificuldade", "Dificultad", "Zorluk");
    public static readonly Phrase GameOptions = new(
        "Game options",
        "Options de partie",
        "Opções da partida",
        "Opciones de partida",
        "Oyun seçenekleri"
    );
    /// <summary>
    /// Starts the game itself, where Play is the shorter word for the menu. French, Portuguese and
    /// Spanish use "partie", "partida" for a single game, the same noun as in GameOptions.
    /// </summary>
    public static readonly Phrase Start = new(
        "Start game",
        "Lancer la partie",
        "Iniciar partida",
        "Empezar partida",
        "Oyunu başlat"
    );
    public static readonly Phrase Loading = new("Loading", "Chargement", "Carregando", "Cargando", "Yükleniyor");
    /// <summary>
    /// Names the state and not the act, most visibly in Turkish. The control that pauses is
    /// ControlTexts.Pause.
    /// </summary>
    public static readonly Phrase Paused = new("Paused", "Pause", "Pausa", "Pausa", "Duraklatıldı");
    public static readonly Phrase Resume = new("Resume", "Reprendre", "Retomar", "Reanudar", "Devam et");
    public static readonly Phrase Restart = new("Restart", "Recommencer", "Reiniciar", "Reiniciar", "Yeniden başlat");
    public static readonly Phrase QuitToMenu = new(
        "Quit to menu",
        "Retour au menu",
        "Sair para o menu",
        "Salir al menú",
        "Menüye dön"
    );
    /// <summary>
    /// Asks for consent, with Allow and Decline as the answers. The second sentence is a promise to
    /// the player that no data leaves the device, so it must remain true of the way adverts are
    /// shown, and any change to it has to be made with the same meaning in all five languages.
    /// </summary>
    public static readonly Phrase ConsentQuestion = new(
        "May we offer you a short advert for a second chance when you fall? No data leaves your device.",
        "Pouvons-nous vous proposer une courte publicité contre une seconde chance\u00A0? Aucune donnée ne quitte votre appareil.",
        "Podemos oferecer um anúncio curto em troca de uma segunda chance? Nenhum dado sai do seu aparelho.",
        "¿Podemos ofrecerte un anuncio breve a cambio de una segunda oportunidad? Ningún dato sale de tu dispositivo.",
        "Düştüğünde ikinci bir şans için kısa bir reklam önerebilir miyiz? Cihazından hiçbir veri çıkmaz."
    );
    public static readonly Phrase Allow = new("Allow", "Autoriser", "Permitir", "Permitir", "İzin ver");
    /// <summary>
    /// The refusal of ConsentQuestion, worded as a reply to a question. It would read oddly as a
    /// plain cancel button.
    /// </summary>
    public static readonly Phrase Decline = new("No, thanks", "Non, merci", "Não, obrigado", "No, gracias", "Hayır");
    public static readonly Phrase Advert = new("Advert", "Publicité", "Anúncio", "Anuncio", "Reklam");
    /// <summary>
    /// A countdown with no unit after {0}. Turkish turns it round to "time left to the reward",
    /// followed by a colon, so the value stands at the end there without needing a suffix.
    /// </summary>
    public static readonly Phrase AdvertReward = new(
        "Your reward in {0}",
        "Votre récompense dans {0}",
        "Sua recompensa em {0}",
        "Tu recompensa en {0}",
        "Ödüle kalan süre: {0}"
    );
    /// <summary>
    /// "Fifteen" is the number of entries in MapTexts.All, written as a word in each language and
    /// not computed. Adding or removing a map means editing this sentence five times.
    /// </summary>
    public static readonly Phrase AdvertPitch = new(
        "Fifteen places. One tide. How long can you last?",
        "Quinze lieux. Une marée. Combien de temps tiendrez-vous\u00A0?",
        "Quinze lugares. Uma maré. Quanto tempo você aguenta?",
        "Quince lugares. Una marea. ¿Cuánto aguantarás?",
        "On beş yer. Tek gelgit. Ne kadar dayanabilirsin?"
    );
    public static readonly Phrase Close = new("Close", "Fermer", "Fechar", "Cerrar", "Kapat");

    /// <summary>
    /// The words describe the kind of link and don't name a service, so a link can point somewhere
    /// else without new text. A LinkKind without an entry throws when it is read through the
    /// indexer, so a new kind that is shown needs its words here too.
    /// </summary>
    public static readonly IReadOnlyDictionary<LinkKind, Phrase> Links = new Dictionary<LinkKind, Phrase>
    {
        [LinkKind.Store] = new("Store", "Boutique", "Loja", "Tienda", "Mağaza"),
        [LinkKind.ShortVideos] = new("Clips", "Extraits", "Clipes", "Clips", "Klipler"),
        [LinkKind.Chat] = new("Chat", "Discussion", "Bate-papo", "Chat", "Sohbet"),
        [LinkKind.Videos] = new("Videos", "Vidéos", "Vídeos", "Vídeos", "Videolar"),
        [LinkKind.Photos] = new("Photos", "Photos", "Fotos", "Fotos", "Fotoğraflar"),
        [LinkKind.Support] = new("Support us", "Soutenir", "Apoie", "Apóyanos", "Destek ol"),
        [LinkKind.Promotion] = new("Featured", "À la une", "Destaque", "Destacado", "Öne çıkan"),
    };

    /// <summary>Each in its own language, so that a player can find theirs from any other.</summary>
    public static readonly Phrase LanguageName = new("English", "Français", "Português", "Español", "Türkçe");

    /// <summary>
    /// The short form of LanguageName, in the same order, so reading it in the current language
    /// gives that language's own code: a Portuguese player sees "PT". A slip in the order would
    /// label one language as another.
    /// </summary>
    public static readonly Phrase LanguageCode = new("EN", "FR", "PT", "ES", "TR");
}
