using System.Numerics;

namespace Embertrail.Game;

/// <summary>One stack of drops in the bag or the weapon chest, with the button that opens it.</summary>
public abstract class DropRow<TStack> : Widget where TStack : class
{
    public static readonly Vector2 Size = new(220, 300);

    readonly ItemFace face = new(160);
    readonly Label countText = Kit.Text();

    protected DropRow(TStack stack)
    {
        Data = stack;
        Add(Kit.Card(Kit.Column(face, countText.Grow(), ReceiveBtn).Gapped(2)).Padded(16, 14));
    }

    public Button ReceiveBtn { get; } = Kit.Button("Open", Tone.Confirm).Tall(72);
    public TStack Data { get; private set; }

    protected abstract bool IsEmpty { get; }
    protected abstract string Amount { get; }

    /// <summary>Shows a stack, unless it is empty.</summary>
    public void InitData(TStack stack)
    {
        Data = stack;
        Active = !IsEmpty;
        countText.Text = Amount;
        Depict(face);
    }

    /// <summary>Credits or rolls what the stack holds, has the server empty it, and gives what came out.</summary>
    public IReadOnlyList<IRewardData> OpenItem()
    {
        Active = false;
        return Open();
    }

    /// <summary>Opens this stack alone, and shows what came out.</summary>
    public abstract void ReceiveItem(RewardPanel rewardPopup);

    /// <summary>Whether a drop belongs on this row's stack.</summary>
    public abstract bool Stacks(TStack drop);

    protected abstract void Depict(ItemFace picture);

    protected abstract IReadOnlyList<IRewardData> Open();
}
