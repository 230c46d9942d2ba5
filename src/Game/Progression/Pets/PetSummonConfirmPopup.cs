/*
 * Holds one offer, its amount and its price, from ShowPopup until the player confirms or closes.
 * Confirm charges the price and raises SummonPet, which PetPanel answers by drawing the pets.
 * ShowPopup has to come first, since the fields start as zero pets for zero rubies.
 */
namespace Embertrail.Game;

/// <summary>Asks before rubies are spent on a summon, and spends them.</summary>
public sealed class PetSummonConfirmPopup : Widget
{
    /// <summary>This many pets have been paid for.</summary>
    public static readonly Broadcast<int> SummonPet = new();

    readonly ValueButtonMN confirmBtn;
    readonly Label text;
    readonly Image egg;
    Cost cost = new(0, Currency.Ruby);
    int summonAmount;

    public PetSummonConfirmPopup()
    {
        Active = false;
        Add(Kit.Dialog("Summon", width: 820, out var exitBtn,
            Kit.Well(Kit.Lit(egg = Kit.Icon(default, 280), Theme.Dusk)).Clipped(),
            text = Kit.Text("", Theme.Large),
            confirmBtn = new ValueButtonMN("Confirm").Wide(360).OnKey(Key.Enter)));
        exitBtn.Clicked += HidePopup;
        confirmBtn.Clicked += Confirm;
    }

    public static bool CanSummon(Cost price) => UserData.CheckBalance(price);

    public void ShowPopup(int amount, float costValue)
    {
        summonAmount = amount;
        cost = new(costValue, Currency.Ruby);
        confirmBtn.UpdateListCost(cost);
        text.Text = $"Summon Pet {amount} {(amount > 1 ? "times" : "time")}";
        egg.Art = amount > 1 ? "icons/summon/eggs" : "icons/summon/egg";
        Active = true;
    }

    public void Confirm()
    {
        // When the rubies don't suffice, nothing is spent and the dialog stays open.
        if (!CanSummon(cost)) return;
        // The price covers the whole offer: eleven pets for 1000 rubies take 1000 once, while the
        // quest moves by eleven.
        UserData.UpdateBalance(Currency.Ruby, -cost.value);
        SummonPet.Raise(summonAmount);
        QuestManager.UpdateQuestProgress(QuestID.A_SummonPet, summonAmount);
        HidePopup();
    }

    public void HidePopup() => Active = false;
}
