/*
 * Holds the wording of the menu through which the player commands companions: its headings, the
 * short states a companion can be in, and a name and hint for each order listed. The states and
 * headings are separate fields, while the orders sit in a dictionary keyed by CompanionOrder, so a
 * menu can look up the words for whichever order it holds. Strings run English, French,
 * Portuguese, Spanish, Turkish. One hint is completed with CommandsManager.GiftPoints while the
 * class initialises, so the class depends on that value being ready by then.
 */
using PaleTide.Game.Enemies.Companions;

namespace PaleTide.Content.Texts;

/// <summary>The words of the orders menu.</summary>
public static class OrderTexts
{
    public static readonly Phrase Squad = new("Squad", "Escouade", "Esquadrão", "Escuadra", "Manga");
    /// <summary>
    /// Names the menu's subject, while Squad names the group that receives the orders. The Turkish
    /// "Manga" is its word for a squad.
    /// </summary>
    public static readonly Phrase Orders = new("Orders", "Ordres", "Ordens", "Órdenes", "Emirler");
    /// <summary>
    /// First of the short states that describe what a companion is doing. They are worded about the
    /// companion, not to it: the French "Vous suit" means that it follows you, whereas the order
    /// FollowMe says "Suivez-moi".
    /// </summary>
    public static readonly Phrase Following = new("Following", "Vous suit", "Seguindo", "Siguiendo", "Takipte");
    public static readonly Phrase Holding = new("Holding", "En position", "Em posição", "En posición", "Mevzide");
    /// <summary>
    /// Covers any task the companion has been sent on without saying which. Barricading is the one
    /// errand with words of its own.
    /// </summary>
    public static readonly Phrase Busy = new("On an errand", "En mission", "Em missão", "En misión", "Görevde");
    /// <summary>
    /// The Portuguese and Spanish use the masculine "Abatido", which agrees with a companion.
    /// Reusing this for a feminine noun would break the grammar.
    /// </summary>
    public static readonly Phrase Fallen = new("Fallen", "À terre", "Abatido", "Abatido", "Düştü");
    public static readonly Phrase Barricading = new(
        "At a barricade",
        "À la barricade",
        "Na barricada",
        "En la barricada",
        "Barikatta"
    );
    /// <summary>
    /// The opposite of the name of WeaponsFree. That order's hint says it starts or stops the
    /// shooting, so one order has two faces, and this text can serve for the second.
    /// </summary>
    public static readonly Phrase HoldFire = new(
        "Hold fire",
        "Cessez le feu",
        "Cessar fogo",
        "Alto el fuego",
        "Ateş kes"
    );

    /// <summary>The name of each order, and what it asks for.</summary>
    public static readonly IReadOnlyDictionary<CompanionOrder, (Phrase Name, Phrase Hint)> Of = new Dictionary<
        CompanionOrder,
        (Phrase, Phrase)
    >
    {
        // Entries are set through the indexer, so a key written twice would silently keep the
        // later words, and looking up an order without an entry throws KeyNotFoundException; a new
        // CompanionOrder shown in the menu needs one here. Prices such as 1000 and 5000 are typed
        // into the hints and must follow the real cost by hand. GivePoints differs: its hint has a
        // {0} filled by With from GiftPoints, read once, so 500 would give "500 of your own." It
        // says new Phrase in full because a bare new cannot have a method called on it.
        [CompanionOrder.FollowMe] = (
            new("Follow me", "Suivez-moi", "Siga-me", "Sígueme", "Beni izle"),
            new(
                "Keeps close to you.",
                "Reste près de vous.",
                "Fica perto de você.",
                "Se queda cerca de ti.",
                "Yakınında kalır."
            )
        ),
        [CompanionOrder.StayThere] = (
            new("Stay there", "Restez là", "Fique aí", "Quédate ahí", "Orada kal"),
            new(
                "Fights from that spot.",
                "Combat sur place.",
                "Luta de onde está.",
                "Lucha desde ese punto.",
                "Olduğu yerden savaşır."
            )
        ),
        [CompanionOrder.WeaponsFree] = (
            new("Weapons free", "Feu à volonté", "Fogo à vontade", "Fuego a discreción", "Atış serbest"),
            new(
                "Starts or stops the shooting.",
                "Ouvre ou cesse le feu.",
                "Abre ou cessa o fogo.",
                "Abre o detiene el fuego.",
                "Ateşi başlatır ya da keser."
            )
        ),
        [CompanionOrder.HoldBarricade] = (
            new("Hold barricade", "Tenir la barricade", "Defender barricada", "Defender barricada", "Barikatı tut"),
            new(
                "Mends the one nearest you.",
                "Répare la plus proche de vous.",
                "Repara a mais perto de você.",
                "Repara la más cercana a ti.",
                "Sana en yakın olanı onarır."
            )
        ),
        [CompanionOrder.GetPowerUp] = (
            new("Get power-up", "Prendre le bonus", "Pegar bônus", "Recoger potenciador", "Güçlendirmeyi al"),
            new(
                "Fetches the one nearest you.",
                "Prend le plus proche de vous.",
                "Busca o mais perto de você.",
                "Recoge el más cercano a ti.",
                "Sana en yakın olanı alır."
            )
        ),
        [CompanionOrder.OpenDoor] = (
            new("Open door", "Ouvrir la porte", "Abrir porta", "Abrir puerta", "Kapıyı aç"),
            new(
                "Pays for the one nearest you.",
                "Paie la plus proche de vous.",
                "Paga a mais perto de você.",
                "Paga la más cercana a ti.",
                "Sana en yakın olanı öder."
            )
        ),
        [CompanionOrder.BuyWeapon] = (
            new("Buy weapon", "Acheter une arme", "Comprar arma", "Comprar arma", "Silah al"),
            new(
                "From the wall nearest you.",
                "Au mur le plus proche de vous.",
                "Na parede mais perto de você.",
                "En la pared más cercana a ti.",
                "Sana en yakın duvardan."
            )
        ),
        [CompanionOrder.UseWeaponLocker] = (
            new("Use weapon box", "Ouvrir la caisse", "Usar a caixa", "Usar la caja", "Sandığı kullan"),
            new(
                "A random gun for 1000.",
                "Une arme au hasard pour 1000.",
                "Uma arma aleatória por 1000.",
                "Un arma al azar por 1000.",
                "1000 puana rastgele silah."
            )
        ),
        [CompanionOrder.UpgradeWeapon] = (
            new("Upgrade weapon", "Améliorer l’arme", "Melhorar arma", "Mejorar arma", "Silahı geliştir"),
            new(
                "5000, with you by the workbench.",
                "5000, si vous êtes près de l’établi.",
                "5000, com você perto da bancada.",
                "5000, contigo junto al banco.",
                "5000; tezgâhın yanında olmalısın."
            )
        ),
        [CompanionOrder.BuyArmor] = (
            new("Buy armour", "Acheter une armure", "Comprar colete", "Comprar blindaje", "Zırh al"),
            new(
                "Half price to top it up.",
                "Moitié prix pour la compléter.",
                "Metade do preço para repor.",
                "Mitad de precio por reponerlo.",
                "Tamamlamak yarı fiyatına."
            )
        ),
        [CompanionOrder.GiveYourArmor] = (
            new("Give your armour", "Donner votre armure", "Dar seu colete", "Dar tu blindaje", "Zırhını ver"),
            new(
                "Leaves you with none.",
                "Vous n’en aurez plus.",
                "Você fica sem nenhum.",
                "Te quedas sin él.",
                "Sende zırh kalmaz."
            )
        ),
        [CompanionOrder.GivePoints] = (
            new("Give points", "Donner des points", "Dar pontos", "Dar puntos", "Puan ver"),
            new Phrase(
                "{0} of your own.",
                "{0} des vôtres.",
                "{0} dos seus.",
                "{0} de los tuyos.",
                "Kendi puanından {0}."
            ).With(CommandsManager.GiftPoints)
        ),
    };
}
