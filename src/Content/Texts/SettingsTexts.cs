/*
 * Holds the wording of the settings menu in static fields that are read directly; nothing is
 * computed. A heading is a lone Phrase, while an option is a Caption of two phrases, first its
 * name and then the sentence that explains it. Strings go in by position: English, French,
 * Portuguese, Spanish, Turkish. The captions follow the order of the five headings, with new
 * subjects starting at Nickname, CameraSensitivity, MasterVolume, Quality and BloodColour, and two
 * lists of choices close the class. French addresses the player as "vous", Spanish and Turkish in
 * the familiar form, and new sentences should keep to that.
 */
namespace PaleTide.Content.Texts;

/// <summary>The words of the settings menu.</summary>
public static class SettingsTexts
{
    /// <summary>
    /// The five headings, General to Effects, are a single word in each language. Keep a renamed
    /// one as short, and leave explanations to the captions.
    /// </summary>
    public static readonly Phrase General = new("General", "Général", "Geral", "General", "Genel");
    public static readonly Phrase Aiming = new("Aiming", "Visée", "Mira", "Puntería", "Nişan");
    public static readonly Phrase Sound = new("Sound", "Son", "Som", "Sonido", "Ses");
    public static readonly Phrase Graphics = new("Graphics", "Graphismes", "Gráficos", "Gráficos", "Grafik");
    public static readonly Phrase Effects = new("Effects", "Effets", "Efeitos", "Efectos", "Efektler");
    /// <summary>
    /// The sentence tells the player who will see the name, so it has to change if the name is ever
    /// shown in more places than the results and to other players.
    /// </summary>
    public static readonly Caption Nickname = new(
        new("Nickname", "Pseudo", "Apelido", "Apodo", "Takma ad"),
        new(
            "Your name in the results and to other players.",
            "Votre nom dans les résultats et pour les autres joueurs.",
            "Seu nome nos resultados e para os outros jogadores.",
            "Tu nombre en los resultados y ante otros jugadores.",
            "Sonuçlarda ve diğer oyunculara görünen adın."
        )
    );
    /// <summary>
    /// Lists what follows the chosen language: menus, prompts and notes. Recorded speech is not on
    /// the list, so the player is promised nothing about it.
    /// </summary>
    public static readonly Caption LanguageChoice = new(
        new("Language", "Langue", "Idioma", "Idioma", "Dil"),
        new(
            "The language of menus, prompts and notes.",
            "La langue des menus, des indications et des notes.",
            "O idioma dos menus, avisos e notas.",
            "El idioma de los menús, avisos y notas.",
            "Menülerin, ipuçlarının ve notların dili."
        )
    );
    /// <summary>
    /// The three places are called here what they are called elsewhere: the perk machine and the
    /// weapon box as in PromptTexts, the workbench as in StationTexts.Workbench. French, for
    /// example, has "distributeur d'atouts", "caisse d'armes" and "établi" in both places. Rename
    /// one there and this sentence must follow in the same language, or the player will look for
    /// something that no prompt mentions.
    /// </summary>
    public static readonly Caption Markers = new(
        new("Markers", "Repères", "Marcadores", "Marcadores", "İşaretler"),
        new(
            "Points the way to the perk machine, the weapon box and the workbench.",
            "Indique le distributeur d'atouts, la caisse d'armes et l'établi.",
            "Aponta a máquina de vantagens, a caixa de armas e a bancada.",
            "Señala la máquina de ventajas, la caja de armas y el banco de trabajo.",
            "Yetenek makinesini, silah sandığını ve tezgâhı gösterir."
        )
    );
    /// <summary>
    /// Describes a reading only. The option that limits the same figure is FrameCap, and the two
    /// share their word for frames in each language, so translate them together.
    /// </summary>
    public static readonly Caption FPSCounter = new(
        new("Frame counter", "Compteur d'images", "Contador de quadros", "Contador de fotogramas", "Kare sayacı"),
        new(
            "Shows the frames drawn each second.",
            "Affiche le nombre d'images par seconde.",
            "Mostra os quadros por segundo.",
            "Muestra los fotogramas por segundo.",
            "Saniyedeki kare sayısını gösterir."
        )
    );
    /// <summary>
    /// Uses the same words for "second chance" as StationTexts.SecondChance, for instance "segunda
    /// oportunidad" in Spanish, so that the player can connect this option with the offer made
    /// after a fall.
    /// </summary>
    public static readonly Caption Adverts = new(
        new("Adverts", "Publicités", "Anúncios", "Anuncios", "Reklamlar"),
        new(
            "Offers a short advert for a second chance when you fall.",
            "Propose une courte publicité contre une seconde chance.",
            "Oferece um anúncio curto em troca de uma segunda chance.",
            "Ofrece un anuncio breve a cambio de una segunda oportunidad.",
            "Düştüğünde ikinci şans için kısa bir reklam önerir."
        )
    );
    /// <summary>
    /// Names "the view" as the thing that turns. The explanation of AimSensitivity leans on this
    /// one, so reword the two as a pair.
    /// </summary>
    public static readonly Caption CameraSensitivity = new(
        new(
            "Look sensitivity",
            "Sensibilité de la vue",
            "Sensibilidade da câmera",
            "Sensibilidad de la vista",
            "Bakış hassasiyeti"
        ),
        new(
            "How fast the view turns.",
            "La vitesse à laquelle la vue tourne.",
            "A rapidez com que a visão gira.",
            "La rapidez con que gira la vista.",
            "Görüşün ne kadar hızlı döndüğü."
        )
    );
    /// <summary>
    /// "It" in the English and "Sa" in the French stand for the view, which is named only in the
    /// explanation of CameraSensitivity. The sentence reads well just after that caption; shown
    /// apart from it, it would need the noun put back.
    /// </summary>
    public static readonly Caption AimSensitivity = new(
        new(
            "Aim sensitivity",
            "Sensibilité de visée",
            "Sensibilidade da mira",
            "Sensibilidad al apuntar",
            "Nişan hassasiyeti"
        ),
        new(
            "How fast it turns while you aim down the sights.",
            "Sa vitesse lorsque vous visez.",
            "A rapidez com que gira enquanto você mira.",
            "La rapidez con que gira mientras apuntas.",
            "Nişan alırken ne kadar hızlı döndüğü."
        )
    );
    /// <summary>
    /// Explains the direction of the scale instead of the unit: a higher value means a wider view,
    /// with more visible at the sides.
    /// </summary>
    public static readonly Caption FieldOfView = new(
        new("Field of view", "Champ de vision", "Campo de visão", "Campo de visión", "Görüş alanı"),
        new(
            "Wider shows more of what is beside you.",
            "Plus il est large, plus vous voyez sur les côtés.",
            "Mais amplo mostra mais do que está ao seu lado.",
            "Más amplio muestra más de lo que tienes al lado.",
            "Genişledikçe yanlarını daha çok görürsün."
        )
    );
    /// <summary>
    /// States the condition for a shot, an enemy under the crosshair. It concerns the trigger
    /// alone; raising the sights belongs to AutoAim.
    /// </summary>
    public static readonly Caption AutoFire = new(
        new("Automatic fire", "Tir automatique", "Tiro automático", "Disparo automático", "Otomatik ateş"),
        new(
            "Fires when an enemy is under the crosshair.",
            "Tire dès qu'un ennemi est dans le viseur.",
            "Atira quando há um inimigo na mira.",
            "Dispara cuando hay un enemigo en la mira.",
            "Nişangâhta düşman varken ateş eder."
        )
    );
    /// <summary>
    /// The name could be taken for a help that turns the view towards enemies. The sentence rules
    /// that out by saying what happens: the sights come up while the player fires. It is thus the
    /// counterpart of AutoFire, where the aim comes first and the shot follows.
    /// </summary>
    public static readonly Caption AutoAim = new(
        new("Automatic aim", "Visée automatique", "Mira automática", "Apuntado automático", "Otomatik nişan"),
        new(
            "Raises the sights while you fire.",
            "Épaule l'arme pendant que vous tirez.",
            "Ergue a mira enquanto você atira.",
            "Alza la mira mientras disparas.",
            "Ateş ederken nişan alır."
        )
    );
    /// <summary>
    /// Covers all sound, where the three volumes after it each cover a part: music, effects and
    /// ambience. The wording has to stay the widest of the four.
    /// </summary>
    public static readonly Caption MasterVolume = new(
        new("Master volume", "Volume général", "Volume geral", "Volumen general", "Ana ses"),
        new(
            "Everything that you hear.",
            "Tout ce que vous entendez.",
            "Tudo o que você ouve.",
            "Todo lo que oyes.",
            "Duyduğun her şey."
        )
    );
    /// <summary>
    /// Names two sources, the menu's music and the music player, so that a player who hears no
    /// music during a game does not take this setting for the cause.
    /// </summary>
    public static readonly Caption MusicVolume = new(
        new("Music", "Musique", "Música", "Música", "Müzik"),
        new(
            "The menu's music and the music player.",
            "La musique du menu et le lecteur.",
            "A música do menu e o tocador.",
            "La música del menú y el reproductor.",
            "Menü müziği ve müzik çalar."
        )
    );
    /// <summary>
    /// The last item, "what is behind you", hints at the enemies without naming them. The
    /// translations keep the hint, and a literal noun in one language would lose it.
    /// </summary>
    public static readonly Caption SFXVolume = new(
        new("Sound effects", "Effets sonores", "Efeitos sonoros", "Efectos de sonido", "Ses efektleri"),
        new(
            "Guns, steps, and what is behind you.",
            "Les armes, les pas, et ce qui est derrière vous.",
            "Armas, passos e o que está atrás de você.",
            "Armas, pasos y lo que tienes detrás.",
            "Silahlar, adımlar ve arkandaki şey."
        )
    );
    /// <summary>
    /// The field is spelled like the French word, while the English text shown is "Ambience".
    /// Search for both spellings when looking for its uses.
    /// </summary>
    public static readonly Caption AmbianceVolume = new(
        new("Ambience", "Ambiance", "Ambiente", "Ambiente", "Ortam"),
        new(
            "Wind, water and the hum of each place.",
            "Le vent, l'eau et la rumeur de chaque lieu.",
            "Vento, água e o murmúrio de cada lugar.",
            "Viento, agua y el rumor de cada lugar.",
            "Rüzgâr, su ve her yerin kendi uğultusu."
        )
    );
    /// <summary>
    /// Names the option only; the sounds to choose from are in KillSounds. The English says "falls
    /// to you" because the sound is for the player's own kills, not for those of others in the
    /// game.
    /// </summary>
    public static readonly Caption KillSound = new(
        new("Kill sound", "Son d'élimination", "Som de abate", "Sonido de baja", "Öldürme sesi"),
        new(
            "What you hear when an enemy falls to you.",
            "Ce que vous entendez quand vous abattez un ennemi.",
            "O que você ouve ao derrubar um inimigo.",
            "Lo que oyes al abatir a un enemigo.",
            "Bir düşmanı devirdiğinde duyduğun ses."
        )
    );
    /// <summary>
    /// The second sentence warns that a choice made here also moves TextureFiltering and
    /// TextureQuality. It counts "two" options in all five languages, so linking a third option, or
    /// unlinking one, means editing each string. The adjectives in Levels are feminine in French,
    /// Portuguese and Spanish ("Basse", "Baixa", "Baja") to agree with the word for quality used
    /// here. Beside a masculine noun such as "volume" they would be wrong, and would need phrases
    /// of their own.
    /// </summary>
    public static readonly Caption Quality = new(
        new("Quality", "Qualité", "Qualidade", "Calidad", "Kalite"),
        new(
            "Detail and draw distance. It also sets the two texture options.",
            "Détails et distance d'affichage. Règle aussi les deux options de textures.",
            "Detalhes e distância de visão. Também ajusta as duas opções de textura.",
            "Detalle y distancia de dibujado. También ajusta las dos opciones de texturas.",
            "Ayrıntı ve çizim mesafesi. İki doku seçeneğini de ayarlar."
        )
    );
    /// <summary>
    /// Says "the most", because the setting is a ceiling and not a target: with a limit of 60, a
    /// slower machine may still draw 40.
    /// </summary>
    public static readonly Caption FrameCap = new(
        new("Frame limit", "Limite d'images", "Limite de quadros", "Límite de fotogramas", "Kare sınırı"),
        new(
            "The most frames drawn each second.",
            "Le maximum d'images par seconde.",
            "O máximo de quadros por segundo.",
            "El máximo de fotogramas por segundo.",
            "Saniyede çizilen en yüksek kare sayısı."
        )
    );
    /// <summary>
    /// Limits the promise to things that move. Shadows of walls and other fixed things are not
    /// mentioned, so a player should not expect this option to change them.
    /// </summary>
    public static readonly Caption Shadows = new(
        new("Shadows", "Ombres", "Sombras", "Sombras", "Gölgeler"),
        new(
            "Shadows under all that moves.",
            "Des ombres sous tout ce qui bouge.",
            "Sombras sob tudo o que se move.",
            "Sombras bajo todo lo que se mueve.",
            "Hareket eden her şeyin gölgesi."
        )
    );
    /// <summary>
    /// Describes what the eye sees, sharp floors and walls at a shallow angle, since the technical
    /// name tells most players little. That also sets it apart from TextureQuality, which is about
    /// the fineness of the surface itself.
    /// </summary>
    public static readonly Caption TextureFiltering = new(
        new(
            "Texture filtering",
            "Filtrage des textures",
            "Filtragem de texturas",
            "Filtrado de texturas",
            "Doku filtreleme"
        ),
        new(
            "Keeps floors and walls sharp at a glancing angle.",
            "Garde sols et murs nets sous un angle rasant.",
            "Mantém pisos e paredes nítidos em ângulos rasos.",
            "Mantiene nítidos suelos y paredes vistos de refilón.",
            "Zemin ve duvarları dar açıdan da net tutar."
        )
    );
    /// <summary>
    /// One of the two options that the text of Quality says it sets. A player can therefore find
    /// this value changed without having touched it, and that sentence is what explains why.
    /// </summary>
    public static readonly Caption TextureQuality = new(
        new(
            "Texture quality",
            "Qualité des textures",
            "Qualidade das texturas",
            "Calidad de texturas",
            "Doku kalitesi"
        ),
        new(
            "How finely surfaces are drawn.",
            "La finesse des surfaces.",
            "O nível de detalhe das superfícies.",
            "El detalle de las superficies.",
            "Yüzeylerin ne kadar ince çizildiği."
        )
    );
    /// <summary>
    /// Says whose blood is meant, "the dead", and leaves the colours themselves unnamed, as no list
    /// of them is kept in this class.
    /// </summary>
    public static readonly Caption BloodColour = new(
        new("Blood colour", "Couleur du sang", "Cor do sangue", "Color de la sangre", "Kan rengi"),
        new(
            "What the dead spill.",
            "Ce que versent les morts.",
            "O que os mortos derramam.",
            "Lo que derraman los muertos.",
            "Ölülerden akan şey."
        )
    );
    /// <summary>
    /// "Their" has no noun before it in this text: the enemies are meant, and the other languages
    /// leave them unnamed too. EyeColour builds on this caption.
    /// </summary>
    public static readonly Caption GlowingEyes = new(
        new("Glowing eyes", "Yeux luisants", "Olhos brilhantes", "Ojos brillantes", "Parlayan gözler"),
        new(
            "Their eyes shine in the dark.",
            "Leurs yeux brillent dans le noir.",
            "Os olhos deles brilham no escuro.",
            "Sus ojos brillan en la oscuridad.",
            "Gözleri karanlıkta parlar."
        )
    );
    /// <summary>
    /// "They" are the eyes of GlowingEyes, and the sentence speaks of the colour in which they
    /// shine. The wording thus assumes that the glow is on, so it should be read together with that
    /// option.
    /// </summary>
    public static readonly Caption EyeColour = new(
        new("Eye colour", "Couleur des yeux", "Cor dos olhos", "Color de los ojos", "Göz rengi"),
        new(
            "The colour in which they shine.",
            "La couleur de leur lueur.",
            "A cor com que brilham.",
            "El color con el que brillan.",
            "Hangi renkte parladıkları."
        )
    );

    /// <summary>From the lowest quality to the highest.</summary>
    public static readonly IReadOnlyList<Phrase> Levels =
    [
        new("Low", "Basse", "Baixa", "Baja", "Düşük"),
        new("Medium", "Moyenne", "Média", "Media", "Orta"),
        new("High", "Haute", "Alta", "Alta", "Yüksek"),
    ];

    /// <summary>
    /// The phrases carry no key, so a choice can be told from the others only by its position:
    /// "Thud" is at 0, "Bell" at 1, "Coin" at 2 and "Bone" at 3. Anything that pairs a sound with
    /// its name by index must keep the same order, and inserting a name in the middle would shift
    /// those after it. French "Pièce" is the coin here, while in PromptTexts the same word means a
    /// part to pick up.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> KillSounds =
    [
        new("Thud", "Choc", "Baque", "Golpe", "Tok"),
        new("Bell", "Cloche", "Sino", "Campana", "Çan"),
        new("Coin", "Pièce", "Moeda", "Moneda", "Sikke"),
        new("Bone", "Os", "Osso", "Hueso", "Kemik"),
    ];
}
