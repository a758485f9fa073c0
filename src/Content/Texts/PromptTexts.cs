/*
 * Maps members of PromptLine to the words shown at a station, each held as a Phrase of five
 * strings in the order English, French, Portuguese, Spanish, Turkish. The table is built once,
 * before its first use, and callers look a line up in it by key; there is no method here and no
 * fallback text. Since an entry holds the five languages together, a change of language needs no
 * new table, only another string from the same Phrase. The strings are passed by position, so two
 * languages swapped by mistake still compile.
 */
using PaleTide.Game.Player.Stations;

namespace PaleTide.Content.Texts;

/// <summary>What the stations say. A gun's name and a price may follow a line.</summary>
public static class PromptTexts
{
    /// <summary>
    /// Reading a PromptLine that has no entry through the indexer throws KeyNotFoundException, so a
    /// new line needs its entry here. Entries are set in the index form, where a repeated key
    /// silently replaces the earlier phrase instead of throwing. BuyWeapon and TakeWeapon name no
    /// object because the gun's name comes after them. Turkish normally puts the verb last, so
    /// "Satın al:" and "Al:" end in a colon that lets the name follow. Search by the shown words as
    /// well as by member: WeaponLocker reads "weapon box" and VendingMachine reads "perk machine".
    /// </summary>
    public static readonly IReadOnlyDictionary<PromptLine, Phrase> Lines = new Dictionary<PromptLine, Phrase>
    {
        [PromptLine.Use] = new("Use", "Utiliser", "Usar", "Usar", "Kullan"),
        [PromptLine.Open] = new("Open", "Ouvrir", "Abrir", "Abrir", "Aç"),
        [PromptLine.Close] = new("Close", "Fermer", "Fechar", "Cerrar", "Kapat"),
        [PromptLine.ReadNote] = new("Read the note", "Lire la note", "Ler a nota", "Leer la nota", "Notu oku"),
        [PromptLine.UpgradeWeapon] = new(
            "Upgrade weapon",
            "Améliorer l'arme",
            "Melhorar arma",
            "Mejorar arma",
            "Silahı geliştir"
        ),
        [PromptLine.ChangeCamo] = new(
            "Change camouflage",
            "Changer de camouflage",
            "Trocar camuflagem",
            "Cambiar camuflaje",
            "Kamuflajı değiştir"
        ),
        [PromptLine.BuyWeapon] = new("Buy", "Acheter", "Comprar", "Comprar", "Satın al:"),
        [PromptLine.CallEvac] = new(
            "Call for evacuation",
            "Demander l'évacuation",
            "Chamar o resgate",
            "Pedir la evacuación",
            "Tahliye çağır"
        ),
        [PromptLine.NeedKills] = new(
            "More kills needed",
            "Il faut plus d'éliminations",
            "Faltam abates",
            "Faltan bajas",
            "Daha çok öldürmelisin"
        ),
        [PromptLine.NeedPoints] = new(
            "More points needed",
            "Il faut plus de points",
            "Faltam pontos",
            "Faltan puntos",
            "Daha çok puan gerek"
        ),
        [PromptLine.TakeWeapon] = new("Take", "Prendre", "Pegar", "Tomar", "Al:"),
        [PromptLine.AmmoStash] = new(
            "Refill ammunition",
            "Refaire le plein de munitions",
            "Reabastecer munição",
            "Reponer munición",
            "Cephaneyi doldur"
        ),
        [PromptLine.WeaponLocker] = new(
            "Try the weapon box",
            "Tenter la caisse d'armes",
            "Tentar a caixa de armas",
            "Probar la caja de armas",
            "Silah sandığını dene"
        ),
        [PromptLine.RepairBarricade] = new(
            "Repair the barricade",
            "Réparer la barricade",
            "Consertar a barricada",
            "Reparar la barricada",
            "Barikatı onar"
        ),
        [PromptLine.BuyLightArmor] = new(
            "Buy light armour",
            "Acheter une armure légère",
            "Comprar colete leve",
            "Comprar blindaje ligero",
            "Hafif zırh al"
        ),
        [PromptLine.BuyHeavyArmor] = new(
            "Buy heavy armour",
            "Acheter une armure lourde",
            "Comprar colete pesado",
            "Comprar blindaje pesado",
            "Ağır zırh al"
        ),
        [PromptLine.RepairArmor] = new(
            "Repair armour",
            "Réparer l'armure",
            "Consertar o colete",
            "Reparar el blindaje",
            "Zırhı onar"
        ),
        [PromptLine.BuyAmmo] = new(
            "Buy ammunition",
            "Acheter des munitions",
            "Comprar munição",
            "Comprar munición",
            "Cephane al"
        ),
        [PromptLine.BuyGrenades] = new(
            "Buy grenades",
            "Acheter des grenades",
            "Comprar granadas",
            "Comprar granadas",
            "El bombası al"
        ),
        [PromptLine.BuyClaymores] = new(
            "Buy claymores",
            "Acheter des claymores",
            "Comprar claymores",
            "Comprar claymores",
            "Mayın al"
        ),
        [PromptLine.BuyC4] = new("Buy C4", "Acheter du C4", "Comprar C4", "Comprar C4", "C4 al"),
        [PromptLine.RemoveObstacle] = new(
            "Open the way",
            "Dégager le passage",
            "Abrir caminho",
            "Abrir el paso",
            "Yolu aç"
        ),
        [PromptLine.VendingMachine] = new(
            "Use the perk machine",
            "Utiliser le distributeur d'atouts",
            "Usar a máquina de vantagens",
            "Usar la máquina de ventajas",
            "Yetenek makinesini kullan"
        ),
        [PromptLine.TakePart] = new(
            "Take the part",
            "Prendre la pièce",
            "Pegar a peça",
            "Tomar la pieza",
            "Parçayı al"
        ),
        [PromptLine.AddPart] = new(
            "Fit the part",
            "Installer la pièce",
            "Encaixar a peça",
            "Colocar la pieza",
            "Parçayı tak"
        ),
        [PromptLine.NeedParts] = new(
            "Parts are missing",
            "Il manque des pièces",
            "Faltam peças",
            "Faltan piezas",
            "Parçalar eksik"
        ),
        [PromptLine.CantCarryIt] = new(
            "You cannot carry any more",
            "Vous ne pouvez rien porter de plus",
            "Você não pode carregar mais nada",
            "No puedes llevar nada más",
            "Daha fazlasını taşıyamazsın"
        ),
        [PromptLine.Dig] = new("Dig", "Creuser", "Cavar", "Cavar", "Kaz"),
        [PromptLine.Burn] = new("Burn", "Brûler", "Queimar", "Quemar", "Yak"),
        [PromptLine.PayRespect] = new(
            "Pay your respects",
            "Se recueillir",
            "Prestar homenagem",
            "Presentar tus respetos",
            "Saygı göster"
        ),
        [PromptLine.PlayAudio] = new(
            "Play the recording",
            "Écouter l'enregistrement",
            "Ouvir a gravação",
            "Escuchar la grabación",
            "Kaydı dinle"
        ),
        [PromptLine.Travel] = new("Travel", "Voyager", "Viajar", "Viajar", "Yola çık"),
    };
}
