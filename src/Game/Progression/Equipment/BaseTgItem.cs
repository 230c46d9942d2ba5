namespace Embertrail.Game;

/// <summary>A cell of a collection that can be chosen, and is locked, owned or worn.</summary>
public abstract class BaseTgItem : Toggle
{
    public ItemTgStatus Status
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnChangeStatus();
        }
    } = ItemTgStatus.Lock;

    public bool IsLocked => Status == ItemTgStatus.Lock;

    public virtual void OnChangeStatus()
    {
    }

    public virtual JsonObject ToJSON() => new JsonObject().AddField(Schema.status, Status);
}
