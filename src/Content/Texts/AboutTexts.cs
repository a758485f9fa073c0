/*
 * Keeps three fixed lists of text, built once when the class is first used. Credits and update
 * notes are captions, a name with a sentence to explain it, while the tips are single phrases.
 * Each phrase gives its wording by position: English, French, Portuguese, Spanish, Turkish. All
 * are plain strings, so two languages in the wrong order still compile and only show up on the
 * screen.
 */
namespace PaleTide.Content.Texts;

/// <summary>The credits, the update notes, and the advice that is shown while a map loads.</summary>
public static class AboutTexts
{
    /// <summary>
    /// In each entry the outer new is a Caption and the two inside it are its Name and its Detail,
    /// in that order. The list of libraries goes through Phrase.Same, because names of products
    /// read alike in every language and one string serves all five. Nothing here is gathered from
    /// the project itself: a library that is added or dropped, or a change of typeface, has to be
    /// entered by hand. The licence's name stays untranslated within each sentence.
    /// </summary>
    public static readonly IReadOnlyList<Caption> Credits =
    [
        new(
            new(
                "Game, engine, art and sound",
                "Jeu, moteur, images et sons",
                "Jogo, motor, arte e som",
                "Juego, motor, arte y sonido",
                "Oyun, motor, görsel ve ses"
            ),
            new(
                "The Pale Tide developers. Every model, texture, sound and song is made by code.",
                "L'équipe de Pale Tide. Chaque modèle, texture, son et morceau est produit par du code.",
                "A equipe de Pale Tide. Cada modelo, textura, som e música é feito por código.",
                "El equipo de Pale Tide. Cada modelo, textura, sonido y canción está hecho con código.",
                "Pale Tide geliştiricileri. Her model, doku, ses ve şarkı kodla üretilir."
            )
        ),
        new(
            new("Typeface", "Police de caractères", "Fonte", "Tipografía", "Yazı tipi"),
            new(
                "Inter, by The Inter Project Authors, under the SIL Open Font License 1.1.",
                "Inter, par The Inter Project Authors, sous licence SIL Open Font License 1.1.",
                "Inter, de The Inter Project Authors, sob a SIL Open Font License 1.1.",
                "Inter, de The Inter Project Authors, bajo la SIL Open Font License 1.1.",
                "Inter; The Inter Project Authors, SIL Open Font License 1.1 ile."
            )
        ),
        new(
            new("Built with", "Réalisé avec", "Feito com", "Hecho con", "Kullanılan araçlar"),
            Phrase.Same(".NET · SDL · Silk.NET · Jitter Physics · stb · NWaves · Serilog")
        ),
        new(
            new("Thanks", "Merci", "Agradecimentos", "Gracias", "Teşekkürler"),
            new(
                "To you, for holding the door one more round.",
                "À vous, d'avoir tenu la porte une manche de plus.",
                "A você, por segurar a porta por mais uma rodada.",
                "A ti, por aguantar la puerta una ronda más.",
                "Kapıyı bir tur daha tuttuğun için sana."
            )
        ),
    ];

    /// <summary>
    /// The numbers are written out as words and not taken from the game's data. A tenth rank would
    /// leave "Nine ranks" wrong in five strings, and a sixth language would do the same to the last
    /// note, besides needing a further string in each phrase. The same holds for the five
    /// difficulties. When one of these counts changes, search this list for it in every language,
    /// since the word differs in each: nine is neuf, nove, nueve and dokuz.
    /// </summary>
    public static readonly IReadOnlyList<Caption> UpdateNotes =
    [
        new(
            new("The first tide", "La première marée", "A primeira maré", "La primera marea", "İlk gelgit"),
            new(
                "Survive round after round. Earn points, board up windows, buy guns and open the way to the radio.",
                "Survivez manche après manche. Gagnez des points, barricadez les fenêtres, achetez des armes et ouvrez la voie jusqu'à la radio.",
                "Sobreviva rodada após rodada. Ganhe pontos, reforce janelas, compre armas e abra caminho até o rádio.",
                "Sobrevive ronda tras ronda. Gana puntos, tapia ventanas, compra armas y ábrete paso hasta la radio.",
                "Tur tur hayatta kal. Puan kazan, pencereleri tahtala, silah al ve telsize giden yolu aç."
            )
        ),
        new(
            new("Your rules", "Vos règles", "Suas regras", "Tus reglas", "Senin kuralların"),
            new(
                "Five difficulties, with a choice of starting round, game speed and size of the horde.",
                "Cinq difficultés, avec le choix de la manche de départ, de la vitesse et de la taille de la horde.",
                "Cinco dificuldades, com escolha de rodada inicial, velocidade e tamanho da horda.",
                "Cinco dificultades, con elección de ronda inicial, velocidad y tamaño de la horda.",
                "Beş zorluk; başlangıç turu, oyun hızı ve sürü büyüklüğü seçimi."
            )
        ),
        new(
            new("Nine ranks", "Neuf rangs", "Nove patentes", "Nueve rangos", "Dokuz rütbe"),
            new(
                "Experience carries over from game to game, and each rank brings a lasting advantage.",
                "L'expérience se cumule de partie en partie, et chaque rang offre un avantage durable.",
                "A experiência se acumula entre partidas, e cada patente traz uma vantagem permanente.",
                "La experiencia se acumula entre partidas, y cada rango da una ventaja permanente.",
                "Deneyim oyundan oyuna birikir ve her rütbe kalıcı bir üstünlük getirir."
            )
        ),
        new(
            new("Any way you play", "À votre façon", "Do seu jeito", "A tu manera", "Nasıl istersen"),
            new(
                "Keyboard and mouse, gamepad or touch, in five languages.",
                "Clavier et souris, manette ou écran tactile, en cinq langues.",
                "Teclado e mouse, controle ou toque, em cinco idiomas.",
                "Teclado y ratón, mando o pantalla táctil, en cinco idiomas.",
                "Klavye ve fare, oyun kolu ya da dokunmatik; beş dilde."
            )
        ),
    ];

    /// <summary>
    /// These are bare phrases without a heading, so each has to make sense alone and in any order.
    /// They state rules of play as facts: that a melee kill pays more than a bullet, that a board
    /// nailed back earns points, that an opened door lets the horde in. A change to the scoring or
    /// to the way zombies enter can make a tip untrue without any error, so read them again after
    /// such a change. None has a placeholder, so they can be shown as they stand.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> Tips =
    [
        new(
            "A melee kill pays more than any bullet.",
            "Un coup mortel au corps à corps rapporte plus qu'une balle.",
            "Um abate corpo a corpo rende mais que qualquer bala.",
            "Una baja cuerpo a cuerpo da más que cualquier bala.",
            "Yakın dövüşle öldürmek her mermiden çok kazandırır."
        ),
        new(
            "Every board that you nail back earns points.",
            "Chaque planche reclouée rapporte des points.",
            "Cada tábua recolocada rende pontos.",
            "Cada tablón que vuelves a clavar da puntos.",
            "Yerine çaktığın her tahta puan getirir."
        ),
        new(
            "Every door that you open is also a way in.",
            "Chaque porte ouverte est aussi une entrée.",
            "Toda porta aberta também é uma entrada.",
            "Cada puerta que abres es también una entrada.",
            "Açtığın her kapı aynı zamanda bir giriştir."
        ),
        new(
            "Lead the crowd in a circle, and never stop in a corner.",
            "Faites tourner la horde en rond, et ne restez jamais dans un coin.",
            "Leve a horda em círculos e nunca pare num canto.",
            "Lleva a la horda en círculos y nunca te pares en un rincón.",
            "Sürüyü daire çizerek peşinden sürükle, köşede asla durma."
        ),
    ];
}
