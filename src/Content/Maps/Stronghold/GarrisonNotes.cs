/*
 * Holds the wording of the two notes for this map, which StrongholdMap hands out through its Notes
 * list, the earlier day first. A note is built from a title, a day and a body, and each of these
 * carries five strings in a fixed order: English, French, Portuguese, Spanish, Turkish. The
 * strings are told apart by position alone, so two swapped by mistake would still compile and show
 * the wrong language. There is no logic here, but the text describes things that the map's other
 * classes place, and has to change along with them.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>What the last of the garrison left on the walls.</summary>
internal static class GarrisonNotes
{
    /// <summary>
    /// The advice points at real places on the map, so moving them means rewording all five bodies.
    /// The radio is the Fixture.Radio spot on the gatehouse's north wall; the magazine stands
    /// behind the gatehouse's 1500 door, with Goods.Phantom for sale on its east wall and two
    /// Fixture.Barrel spots for the powder. The blank line made by \n\n parts the story from the
    /// instructions in each language.
    /// </summary>
    public static readonly Note Orders = new(
        new("Standing orders", "Ordres permanents", "Ordens permanentes", "Órdenes permanentes", "Daimi emirler"),
        new Phrase("Day 40", "Jour 40", "Dia 40", "Día 40", "40. gün"),
        new Phrase(
            "The relief column is not coming. The dead came out of the dunes at sunset and they have come every sunset since, through the old breaches we never had the stone to mend.\n\nHold the yard. Keep the magazine shut until you need it; there is a gun in there worth the price, and enough powder to take the roof off with you. The radio is in the gatehouse. Call, and keep calling.",
            "La colonne de secours ne viendra pas. Les morts sont sortis des dunes au coucher du soleil, et ils reviennent chaque soir depuis, par les vieilles brèches que nous n'avons jamais eu la pierre de réparer.\n\nTenez la cour. Gardez la poudrière fermée tant que vous n'en avez pas besoin : il y a là une arme qui vaut son prix, et assez de poudre pour emporter le toit avec vous. La radio est dans le corps de garde de la porte. Appelez, encore et encore.",
            "A coluna de socorro não vem. Os mortos saíram das dunas ao pôr do sol, e voltam a cada pôr do sol desde então, pelas velhas brechas que nunca tivemos pedra para tapar.\n\nSegurem o pátio. Mantenham o paiol fechado até precisarem dele; há lá uma arma que vale o preço, e pólvora bastante para levar o telhado junto. O rádio está na casa da guarda do portão. Chamem, e continuem chamando.",
            "La columna de relevo no vendrá. Los muertos salieron de las dunas al ponerse el sol, y han vuelto cada atardecer desde entonces, por las viejas brechas que nunca tuvimos piedra para tapar.\n\nAguantad el patio. Mantened el polvorín cerrado hasta que os haga falta; dentro hay un arma que vale lo que cuesta, y pólvora bastante para llevaros el tejado con vosotros. La radio está en el cuerpo de guardia de la puerta. Llamad, y seguid llamando.",
            "Yardım kolu gelmeyecek. Ölüler gün batarken kumulların içinden çıktı ve o günden beri her akşam geliyorlar, onarmaya hiç taşımız olmayan eski gediklerden.\n\nAvluyu tutun. İhtiyacınız olana dek cephaneliği kapalı tutun; içeride parasına değer bir silah ve çatıyı sizinle birlikte uçuracak kadar barut var. Telsiz kapı kulesinde. Çağırın, çağırmaya devam edin."
        )
    );

    /// <summary>
    /// Hints at the perk bottle, whose place StrongholdMap.Populate works out from Courtyard.Shrine
    /// raised by Fort.BottleHeight and passes to Map11Script. The body tells the player that a
    /// bottle comes between waves, though not every time, and should not be left long, so its
    /// wording must agree with how that script behaves. The day is translated whole, not assembled
    /// from a number, because word order differs: "Day 43" but "43. gün".
    /// </summary>
    public static readonly Note Chaplain = new(
        new("At the shrine", "Au sanctuaire", "No santuário", "En el santuario", "Türbede"),
        new Phrase("Day 43", "Jour 43", "Dia 43", "Día 43", "43. gün"),
        new Phrase(
            "Something answers at the shrine in the yard. Not every night, but often enough: when the killing stops for a breath, a bottle stands on the plinth where the candles are, and whoever drinks it is the stronger for it. No two are the same.\n\nThe sergeant says it is the dead mocking us. He drinks them all the same. So do I. Watch the plinth between the waves, and do not let it wait long.",
            "Quelque chose répond au sanctuaire de la cour. Pas chaque nuit, mais assez souvent : quand la tuerie s'arrête le temps d'un souffle, une fiole se tient sur le socle, près des cierges, et qui la boit en sort plus fort. Aucune n'est pareille.\n\nLe sergent dit que ce sont les morts qui se moquent de nous. Il les boit quand même. Moi aussi. Surveillez le socle entre les vagues, et ne la laissez pas attendre.",
            "Algo responde no santuário do pátio. Não todas as noites, mas com frequência: quando a matança para por um fôlego, uma garrafa aparece sobre o pedestal, junto às velas, e quem a bebe fica mais forte. Nenhuma é igual à outra.\n\nO sargento diz que são os mortos zombando de nós. Ele bebe todas mesmo assim. Eu também. Vigiem o pedestal entre as ondas, e não a deixem esperando.",
            "Algo responde en el santuario del patio. No todas las noches, pero sí a menudo: cuando la matanza se detiene un respiro, aparece una botella sobre el pedestal, junto a las velas, y quien la bebe sale más fuerte. Ninguna es igual.\n\nEl sargento dice que son los muertos burlándose de nosotros. Se las bebe igualmente. Yo también. Vigilad el pedestal entre oleadas, y no la dejéis esperar.",
            "Avludaki türbede bir şey karşılık veriyor. Her gece değil ama sık sık: kıyım bir nefeslik durduğunda, mumların yanındaki kaidede bir şişe beliriyor ve onu içen güçleniyor. Hiçbiri ötekine benzemiyor.\n\nÇavuş bunun ölülerin bizimle alay etmesi olduğunu söylüyor. Yine de hepsini içiyor. Ben de. Dalgaların arasında kaideyi gözleyin, şişeyi fazla bekletmeyin."
        )
    );
}
