namespace Embertrail.Game;

/// <summary>A page of the hunter window on which the looks of one collection are tried on, bought and worn.</summary>
public abstract class LookPage<TRow> : Widget where TRow : LookData
{
    readonly Function listEvent, buyEvent, equipEvent;
    readonly List<LookCell<TRow>> cells = [];
    readonly ToggleGroup tgGroup = new();
    readonly Grid grid;
    int currentIndex;
    LookCell<TRow>? equipped;
    bool isListed, isMended;

    protected LookPage(Function listEvent, Function buyEvent, Function equipEvent)
    {
        (this.listEvent, this.buyEvent, this.equipEvent) = (listEvent, buyEvent, equipEvent);
        Add(Kit.ScrollGrid(new(252, 268), out grid));
    }

    protected abstract IReadOnlyList<TRow> Rows { get; }

    protected abstract string WornId { get; }

    public void Preview(int index)
    {
        var cell = cells[index];
        HunterPanel.Instance.OnChangeItem(cell.Status, cell.Data.isComingSoon);
        cell.ShowTitle();
        OnReviewed(cell.Data);
    }

    public void Buy()
    {
        var row = cells[currentIndex].Data;
        if (!UserData.CheckBalance(row.skinCost)) return;
        ClientSC.Submit(buyEvent, new JsonObject().AddField(Schema.ID, row.id));
        Loading.ShowLoading();
    }

    public void Use()
    {
        Loading.ShowLoading();
        ClientSC.Submit(equipEvent, new JsonObject().AddField(Schema.ID, cells[currentIndex].Data.id));
    }

    protected abstract LookCell<TRow> CreateCell(TRow row);

    protected abstract void OnReviewed(TRow row);

    protected abstract void OnEquipped(TRow row);

    protected abstract void OnClosed();

    protected virtual void OnBought() { }

    protected sealed override void OnEnabled()
    {
        HunterPanel.BuyEvent.ListenWhileEnabled(this, Buy);
        HunterPanel.UseEvent.ListenWhileEnabled(this, Use);
        HunterPanel.Live?.TurnOffAllButton();
        ClientSC.On(this, listEvent, OnList);
        ClientSC.On(this, buyEvent, OnBuy);
        ClientSC.On(this, equipEvent, OnEquip);

        // The title is shared, and may still name a look of the other page.
        if (isListed) cells[currentIndex].ShowTitle();
        else Run(Load());
    }

    // What was bought or worn while the link was lost is asked for again when the page next shows, and the look that
    // was being tried on shows what may now be done with it.
    protected sealed override void OnStart() => LinkMender.Reloaded.Listen(this, mended =>
    {
        if ((mended & (Holdings.Looks | Holdings.Record)) == 0) return;
        isListed = false;
        isMended = true;
    });

    protected sealed override void OnDisabled()
    {
        tgGroup.Chosen?.IsOn = false;
        OnClosed();
    }

    /// <summary>A page that was closed before its list came goes on from where it stopped.</summary>
    IEnumerable<Wait> Load()
    {
        Loading.ShowLoading();
        while (cells.Count < Rows.Count)
        {
            AddCell(cells.Count);
            yield return Wait.Frame;
        }

        ClientSC.Submit(listEvent);
    }

    void AddCell(int index)
    {
        var cell = grid.Add(CreateCell(Rows[index]));
        cells.Add(cell);
        cell.Group = tgGroup;
        cell.Changed += isOn => OnValueChange(index, isOn);
    }

    void OnValueChange(int index, bool value)
    {
        if (!value) return;
        currentIndex = index;
        Preview(index);
    }

    void OnList(JsonNode? reply)
    {
        Loading.HideLoading();
        isListed = true;
        int tried = currentIndex;
        if (reply.GetField(Schema.list) is not JsonArray ids) return;
        foreach (var cell in ids.Select(id => Find(id?.ToString())).OfType<LookCell<TRow>>())
        {
            if (cell.Data.id == WornId) MarkEquipped(cell);
            else cell.Status = ItemTgStatus.Default;
        }

        if (isMended) Preview(currentIndex = tried);
        else cells[currentIndex].ShowTitle();
        isMended = false;
    }

    void OnBuy(JsonNode? reply)
    {
        if (Confirmed(reply) is not { } cell) return;
        UserData.UpdateBalance(cell.Data.skinCost.currency, -cell.Data.skinCost.value);
        cell.Status = ItemTgStatus.Default;
        HunterPanel.Instance.OnChangeItem(cell.Status, cell.Data.isComingSoon);
        OnBought();
    }

    void OnEquip(JsonNode? reply)
    {
        if (Confirmed(reply) is not { } cell) return;
        MarkEquipped(cell);
        HunterPanel.Instance.TurnOffAllButton();
        OnEquipped(cell.Data);
    }

    void MarkEquipped(LookCell<TRow> cell)
    {
        equipped?.Status = ItemTgStatus.Default;
        equipped = cell;
        currentIndex = cells.IndexOf(cell);
        cell.Status = ItemTgStatus.Equiped;
    }

    /// <summary>Ends the wait for a reply, and finds the cell that it confirms.</summary>
    LookCell<TRow>? Confirmed(JsonNode? reply)
    {
        Loading.HideLoading();
        return reply.GetBool(Schema.status) ? Find(reply.GetStr(Schema.ID)) : null;
    }

    LookCell<TRow>? Find(string? id)
    {
        var cell = cells.Find(cell => cell.Data.id == id);
        if (cell is null) World.Log.LogWarning("The catalogue has no look {Id}", id);
        return cell;
    }
}
