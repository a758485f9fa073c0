/*
 * Keeps the wording of three screens in one class: the perk shop first, then the upgrade station
 * from Workbench on, then the second-chance offer from SecondChance on. The fields are constant
 * phrases in the order English, French, Portuguese, Spanish, Turkish. Two of them, BecomesUpgraded
 * and ChancesLeft, contain {0} and must be formatted before they are shown; the others are ready
 * as they stand.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the perk shop, the upgrade station and the second-chance offer.</summary>
public static class StationTexts
{
    public static readonly Phrase Points = new("Points", "Points", "Pontos", "Puntos", "Puan");
    /// <summary>
    /// Not interchangeable with PromptLine.BuyWeapon, although four languages match: the Turkish
    /// there ends in a colon because a gun's name follows, and here it does not.
    /// </summary>
    public static readonly Phrase Buy = new("Buy", "Acheter", "Comprar", "Comprar", "Satın al");
    /// <summary>
    /// This is the machine that PromptTexts calls the "perk machine". The Portuguese names it after
    /// its drinks, so a change of wording has to be checked language by language.
    /// </summary>
    public static readonly Phrase PerkMachine = new(
        "Vending machine",
        "Distributeur",
        "Máquina de bebidas",
        "Máquina expendedora",
        "Otomat"
    );
    public static readonly Phrase Perks = new("Perks", "Atouts", "Vantagens", "Ventajas", "Yetenekler");
    public static readonly Phrase Drinks = new("Drinks", "Boissons", "Bebidas", "Bebidas", "İçecekler");
    /// <summary>
    /// Standard and Pro name the two levels that BothLevelsOwned speaks of.
    /// </summary>
    public static readonly Phrase Standard = new("Standard", "Standard", "Padrão", "Estándar", "Standart");
    public static readonly Phrase Pro = new("Pro", "Pro", "Pro", "Pro", "Pro");
    /// <summary>
    /// Masculine in French, Portuguese and Spanish, which fits the word for level ("niveau",
    /// "nível", "nivel").
    /// </summary>
    public static readonly Phrase Owned = new("Owned", "Acquis", "Adquirido", "Adquirido", "Alındı");
    /// <summary>
    /// Says "both", so it holds only while a perk has exactly two levels. A third would need new
    /// words in all five languages.
    /// </summary>
    public static readonly Phrase BothLevelsOwned = new(
        "You own both levels",
        "Les deux niveaux sont acquis",
        "Você já tem os dois níveis",
        "Ya tienes los dos niveles",
        "İki seviye de alındı"
    );
    public static readonly Phrase DrinkLimitReached = new(
        "You can drink no more",
        "Vous ne pouvez plus boire",
        "Você não pode beber mais",
        "No puedes beber más",
        "Daha fazla içemezsin"
    );
    public static readonly Phrase Workbench = new("Workbench", "Établi", "Bancada", "Banco de trabajo", "Tezgâh");
    public static readonly Phrase Upgrades = new("Upgrades", "Améliorations", "Melhorias", "Mejoras", "Geliştirmeler");
    public static readonly Phrase Weapon = new("Weapon", "Arme", "Arma", "Arma", "Silah");
    /// <summary>
    /// The label mentions grenades only, yet the module also works on launchers. GrenadeReach tells
    /// the player so.
    /// </summary>
    public static readonly Phrase GrenadeModules = new("Grenades", "Grenades", "Granadas", "Granadas", "El bombası");
    public static readonly Phrase MeleeModules = new(
        "Melee",
        "Mêlée",
        "Corpo a corpo",
        "Cuerpo a cuerpo",
        "Yakın dövüş"
    );
    public static readonly Phrase ClaymoreModules = new("Claymores", "Claymores", "Claymores", "Claymores", "Mayınlar");
    /// <summary>
    /// {0} takes the weapon's present name, and the new name is meant to come after the phrase:
    /// with "Pistol" it gives "Pistol becomes". Turkish cannot end on the verb in that way, so it
    /// says "new name for {0}", which still lets the new name follow.
    /// </summary>
    public static readonly Phrase BecomesUpgraded = new(
        "{0} becomes",
        "{0} devient",
        "{0} se torna",
        "{0} se convierte en",
        "{0} için yeni ad"
    );
    public static readonly Phrase NewCamouflage = new(
        "New camouflage",
        "Nouveau camouflage",
        "Nova camuflagem",
        "Nuevo camuflaje",
        "Yeni kamuflaj"
    );
    /// <summary>
    /// Damage, RoundsAMinute, Magazine and Reserve are bare labels without {0}, so the figure has
    /// to be set beside them and not formatted in.
    /// </summary>
    public static readonly Phrase Damage = new("Damage", "Dégâts", "Dano", "Daño", "Hasar");
    public static readonly Phrase RoundsAMinute = new(
        "Rounds a minute",
        "Coups par minute",
        "Tiros por minuto",
        "Disparos por minuto",
        "Dakikada atış"
    );
    public static readonly Phrase Magazine = new("Magazine", "Chargeur", "Carregador", "Cargador", "Şarjör");
    public static readonly Phrase Reserve = new("Reserve", "Réserve", "Reserva", "Reserva", "Yedek mermi");
    /// <summary>
    /// Masculine in French, Portuguese and Spanish, to agree with "module" and "módulo".
    /// </summary>
    public static readonly Phrase Fitted = new("Fitted", "Équipé", "Equipado", "Equipado", "Takılı");
    /// <summary>
    /// Like MeleeReach and ClaymoreReach, it warns that a new module takes the place of the present
    /// one, so the player knows before paying that the two do not add up.
    /// </summary>
    public static readonly Phrase GrenadeReach = new(
        "Fits hand grenades and launchers alike, in place of the module that they have.",
        "S'applique aux grenades et aux lance-grenades, à la place de leur module actuel.",
        "Vale para granadas de mão e lançadores, no lugar do módulo atual.",
        "Sirve para granadas de mano y lanzagranadas, en lugar del módulo actual.",
        "El bombalarına ve bombaatarlara, mevcut modülün yerine takılır."
    );
    /// <summary>
    /// Promises that the module belongs to the player and not to one weapon: changing from one
    /// melee weapon to another keeps it.
    /// </summary>
    public static readonly Phrase MeleeReach = new(
        "Stays with you through every melee weapon, in place of the module that you have.",
        "Vous suit sur chaque arme de mêlée, à la place de votre module actuel.",
        "Acompanha todas as suas armas corpo a corpo, no lugar do módulo atual.",
        "Te acompaña en cada arma cuerpo a cuerpo, en lugar del módulo actual.",
        "Mevcut modülün yerine takılır ve tüm yakın dövüş silahlarında seninle kalır."
    );
    /// <summary>
    /// "From now on" limits the promise to claymores laid after the purchase; it says nothing of
    /// those already in the ground.
    /// </summary>
    public static readonly Phrase ClaymoreReach = new(
        "Fits every claymore that you lay from now on, in place of the module that they have.",
        "S'applique à chaque claymore que vous posez désormais, à la place de leur module actuel.",
        "Vale para cada claymore que você instalar daqui em diante, no lugar do módulo atual.",
        "Sirve para cada claymore que coloques a partir de ahora, en lugar del módulo actual.",
        "Bundan sonra yerleştirdiğin her mayına, mevcut modülün yerine takılır."
    );
    public static readonly Phrase SecondChance = new(
        "Second chance",
        "Seconde chance",
        "Segunda chance",
        "Segunda oportunidad",
        "İkinci şans"
    );
    /// <summary>
    /// States both sides of the bargain, an advert for full health and armour. What the player gets
    /// back must match these words.
    /// </summary>
    public static readonly Phrase SecondChanceTerms = new(
        "Watch a short advert to get back up with full health and armour.",
        "Regardez une courte publicité pour vous relever avec toute votre santé et votre armure.",
        "Assista a um anúncio curto para se levantar com vida e armadura cheias.",
        "Mira un anuncio breve para levantarte con la salud y la armadura al máximo.",
        "Tam can ve zırhla ayağa kalkmak için kısa bir reklam izle."
    );
    /// <summary>
    /// The number comes last, after a colon, so no plural has to agree with it: 2, 1 and 0 give
    /// "Chances left: 2", "Chances left: 1" and "Chances left: 0". French keeps its space before
    /// the colon.
    /// </summary>
    public static readonly Phrase ChancesLeft = new(
        "Chances left: {0}",
        "Chances restantes : {0}",
        "Chances restantes: {0}",
        "Oportunidades restantes: {0}",
        "Kalan şans: {0}"
    );
    public static readonly Phrase WatchAdvert = new(
        "Watch advert",
        "Voir la publicité",
        "Ver anúncio",
        "Ver anuncio",
        "Reklamı izle"
    );
    public static readonly Phrase GiveUp = new("Give up", "Abandonner", "Desistir", "Rendirse", "Pes et");
}
