/*
 * Supplies the wording for input: names of controls and input devices, the prompts for changing a
 * key or a touch button, and four short lessons. The arguments of a Phrase run English, French,
 * Portuguese, Spanish, Turkish, and since they are plain strings the compiler won't notice two
 * that are swapped. Single controls are read straight from their fields, while the actions in
 * BoundAction get their names through the Actions dictionary. The data is built once, when the
 * class is first used, and the fields are read-only after that, so no call has to come first.
 */
namespace PaleTide.Content.Texts;

/// <summary>The names of the controls, and the words of the screens that teach and arrange them.</summary>
public static class ControlTexts
{
    public static readonly Phrase Move = new("Move", "Se déplacer", "Mover", "Moverse", "Hareket");
    /// <summary>
    /// Names one control that does two jobs, so it stands in place of Move and Run together.
    /// French, Portuguese and Spanish use a comma or semicolon as their grammar asks; the part
    /// after it must go on meaning a press, not a push in some direction.
    /// </summary>
    public static readonly Phrase MoveAndRun = new(
        "Move; press to run",
        "Bouger, clic pour courir",
        "Mover; clique para correr",
        "Moverse; pulsa para correr",
        "Hareket; koşmak için bas"
    );
    /// <summary>
    /// The Spanish word here, "Mirar", is also the Portuguese word in Aim. Check the position of an
    /// argument, not just its spelling, when editing either of them.
    /// </summary>
    public static readonly Phrase Look = new("Look", "Regarder", "Olhar", "Mirar", "Bakış");
    public static readonly Phrase Run = new("Run", "Courir", "Correr", "Correr", "Koş");
    public static readonly Phrase Fire = new("Fire", "Tirer", "Atirar", "Disparar", "Ateş");
    /// <summary>
    /// "Mirar" stands third because it means to aim in Portuguese. In Spanish it means to look, so
    /// that language needs "Apuntar" here.
    /// </summary>
    public static readonly Phrase Aim = new("Aim", "Viser", "Mirar", "Apuntar", "Nişan al");
    public static readonly Phrase Swap = new(
        "Swap weapon",
        "Changer d'arme",
        "Trocar de arma",
        "Cambiar de arma",
        "Silah değiştir"
    );
    public static readonly Phrase Zoom = new(
        "Zoom the scope",
        "Zoom de la lunette",
        "Zoom da luneta",
        "Zoom de la mira",
        "Dürbünü yakınlaştır"
    );
    /// <summary>
    /// Names the act of pausing, as in Turkish "Duraklat". The heading for a game that is already
    /// paused is MenuTexts.Paused, which Turkish words differently ("Duraklatıldı").
    /// </summary>
    public static readonly Phrase Pause = new("Pause", "Pause", "Pausar", "Pausa", "Duraklat");
    public static readonly Phrase Orders = new("Orders", "Ordres", "Ordens", "Órdenes", "Emirler");
    /// <summary>
    /// Portuguese keeps the English word, as Brazilian usage does, so the repeated "Mouse" is a
    /// translation and not a gap.
    /// </summary>
    public static readonly Phrase Mouse = new("Mouse", "Souris", "Mouse", "Ratón", "Fare");
    public static readonly Phrase LeftClick = new(
        "Left click",
        "Clic gauche",
        "Clique esquerdo",
        "Clic izquierdo",
        "Sol tık"
    );
    public static readonly Phrase RightClick = new(
        "Right click",
        "Clic droit",
        "Clique direito",
        "Clic derecho",
        "Sağ tık"
    );
    public static readonly Phrase Wheel = new("Wheel", "Molette", "Roda", "Rueda", "Tekerlek");
    /// <summary>
    /// Spanish "una" is feminine because it refers to a key ("tecla"). Using this prompt over
    /// things of another gender would need new wording there.
    /// </summary>
    public static readonly Phrase Changeable = new(
        "Choose one to change it",
        "Choisissez pour modifier",
        "Escolha para alterar",
        "Elige una para cambiarla",
        "Değiştirmek için seç"
    );
    /// <summary>
    /// Plural in French, Portuguese and Spanish, and feminine in the last two, so it agrees with a
    /// group of keys ("teclas"). It doesn't fit as a label on a single item.
    /// </summary>
    public static readonly Phrase Fixed = new("Fixed", "Fixes", "Fixas", "Fijas", "Sabit");
    public static readonly Phrase PressAKey = new(
        "Press a free key",
        "Touche libre\u00A0?",
        "Pressione uma tecla livre",
        "Pulsa una tecla libre",
        "Boş bir tuşa bas"
    );
    public static readonly Phrase Gamepad = new("Gamepad", "Manette", "Controle", "Mando", "Oyun kolu");
    public static readonly Phrase Size = new("Size", "Taille", "Tamanho", "Tamaño", "Boyut");
    public static readonly Phrase Opacity = new("Opacity", "Opacité", "Opacidade", "Opacidad", "Opaklık");
    /// <summary>
    /// Describes two ways to place a button, by dragging or by picking the button and then a dot.
    /// If either way changes on the layout screen, this sentence has to change in five languages.
    /// </summary>
    public static readonly Phrase LayoutHelp = new(
        "Drag a button, or choose it and then a dot.",
        "Faites glisser un bouton, ou choisissez-le puis un point.",
        "Arraste um botão, ou escolha-o e depois um ponto.",
        "Arrastra un botón, o elígelo y luego un punto.",
        "Bir düğmeyi sürükle ya da seçip bir noktaya dokun."
    );
    public static readonly Phrase HowToPlay = new(
        "How to play",
        "Comment jouer",
        "Como jogar",
        "Cómo jugar",
        "Nasıl oynanır"
    );
    /// <summary>
    /// A Caption takes two phrases, first the short title and then the sentence below it. Both have
    /// the same type, so swapping them would still compile. The text speaks of the left thumb, so
    /// it suits touch play and not a keyboard.
    /// </summary>
    public static readonly Caption MoveLesson = new(
        new("Move", "Bougez", "Mova-se", "Muévete", "Hareket et"),
        new(
            "Steer with your left thumb. Push all the way forward to run.",
            "Dirigez avec le pouce gauche. Poussez à fond pour courir.",
            "Guie com o polegar esquerdo. Empurre até o fim para correr.",
            "Guía con el pulgar izquierdo. Empuja a fondo para correr.",
            "Sol başparmağınla yön ver. Koşmak için sonuna dek it."
        )
    );
    /// <summary>
    /// Goes with MoveLesson: the left side steers and the right side looks. It also states a
    /// scoring rule, that hits earn points and hits to the head earn more, which must stay true of
    /// the game's scoring.
    /// </summary>
    public static readonly Caption FightLesson = new(
        new("Fight", "Combattez", "Lute", "Lucha", "Savaş"),
        new(
            "Drag on the right to look. Every hit earns points, and heads earn more.",
            "Glissez à droite pour regarder. Chaque tir rapporte, surtout à la tête.",
            "Arraste à direita para olhar. Cada acerto dá pontos; na cabeça, mais.",
            "Arrastra a la derecha para mirar. Cada impacto da puntos; en la cabeza, más.",
            "Bakmak için sağda sürükle. Her isabet puan getirir, kafa daha çok."
        )
    );
    /// <summary>
    /// Covers both directions of the points economy: guns and doors cost points, and boarding up
    /// windows earns them. A change to what can be bought or earned makes this text out of date.
    /// </summary>
    public static readonly Caption SpendLesson = new(
        new("Spend", "Dépensez", "Gaste", "Gasta", "Harca"),
        new(
            "Points buy guns from the walls and open doors. Board up windows for more.",
            "Les points achètent les armes aux murs et ouvrent les portes. Barricadez pour en gagner.",
            "Pontos compram armas nas paredes e abrem portas. Reforce janelas para ganhar mais.",
            "Los puntos compran armas en las paredes y abren puertas. Tapia ventanas para ganar más.",
            "Puanla duvardan silah al, kapı aç. Pencereleri onararak daha çok kazan."
        )
    );
    /// <summary>
    /// Names two conditions, kills and points, and both are needed before the radio is of use. It
    /// describes the general way out; map descriptions in MapTexts can name another, such as the
    /// airboat in Knee Deep.
    /// </summary>
    public static readonly Caption EscapeLesson = new(
        new("Escape", "Fuyez", "Escape", "Escapa", "Kaç"),
        new(
            "With enough kills and points, find the radio and call for a way out.",
            "Avec assez d'éliminations et de points, trouvez la radio et appelez les secours.",
            "Com abates e pontos suficientes, ache o rádio e chame o resgate.",
            "Con suficientes bajas y puntos, busca la radio y pide un rescate.",
            "Yeterince leş ve puanla telsizi bul, tahliye çağır."
        )
    );

    /// <summary>
    /// Looked up by action, so an action without an entry makes the indexer throw
    /// KeyNotFoundException; add a name here along with any new action that is shown. Repeating a
    /// key in this initializer doesn't fail, the later entry just replaces the earlier one.
    /// Claymore is spelled out although four languages agree, because Turkish has its own word,
    /// while C4 is the same everywhere and can use Phrase.Same.
    /// </summary>
    public static readonly IReadOnlyDictionary<BoundAction, Phrase> Actions = new Dictionary<BoundAction, Phrase>
    {
        [BoundAction.Action] = new(
            "Use, buy, repair",
            "Utiliser, acheter, réparer",
            "Usar, comprar, consertar",
            "Usar, comprar, reparar",
            "Kullan, satın al, onar"
        ),
        [BoundAction.Reload] = new("Reload", "Recharger", "Recarregar", "Recargar", "Şarjör değiştir"),
        [BoundAction.Melee] = new("Melee", "Corps à corps", "Corpo a corpo", "Cuerpo a cuerpo", "Yakın dövüş"),
        [BoundAction.Slide] = new("Slide", "Glissade", "Deslizar", "Deslizarse", "Kay"),
        [BoundAction.Grenade] = new("Grenade", "Grenade", "Granada", "Granada", "El bombası"),
        [BoundAction.Claymore] = new("Claymore", "Claymore", "Claymore", "Claymore", "Mayın"),
        [BoundAction.C4] = Phrase.Same("C4"),
        [BoundAction.BearTrap] = new("Bear trap", "Piège à ours", "Armadilha de urso", "Cepo", "Ayı kapanı"),
    };
}
