/*
 * Holds the data records to their JSON form: rewards, mail, the hunter with his belongings, stages
 * and ranked players. Most tests build a record, pass it through ToJson and a constructor or
 * FromJson, and compare texts or fields on the far side. Comparing texts makes key order and
 * number format part of what is checked, so renaming or reordering a key in a record shows up
 * here.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// The type number decides which record is built and which key feeds GetIndexType: currency,
    /// buffType or EquipmentType, with 0 where there is none. Buff times are cut, not rounded: 7199
    /// seconds is just under two hours and reads "1 hours", while 59.5 is below a minute and keeps
    /// its fraction.
    /// </summary>
    [Theory]
    [InlineData("""{"value":50,"currency":1,"type":0}""", "50", 1)]
    [InlineData("""{"value":{"value":2.5,"unit":1},"currency":3,"type":1}""", "2.5a", 3)]
    [InlineData("""{"value":1,"buffType":2,"time":7199,"type":2}""", "1 hours", 2)]
    [InlineData("""{"value":1,"buffType":0,"time":59.5,"type":2}""", "59.5s", 0)]
    [InlineData("""{"value":3,"EquipmentType":4,"type":3}""", "3", 4)]
    [InlineData("""{"value":10,"type":4}""", "10", 0)]
    public void A_reward_keeps_its_wire_form(string json, string text, int index)
    {
        var item = BaseItemData.FromJson(JsonNode.Parse(json));

        Assert.NotNull(item);
        Assert.Equal((json, text, index), (item.ToJson().ToJsonString(), item.ToStringValue(), item.GetIndexType()));
    }

    [Fact]
    public void Mail_carries_a_buffs_time_and_a_large_currencys_unit()
    {
        // The item goes into a mail and through JSON once, so the assertions see what survives the
        // trip and not what the first object still holds.
        static MailboxItemData Mailed(BaseItemData item) => new(new MailboxItemData(item).ToJson());
        var buff = Mailed(new BuffItemData(ItemType.Buff, 1, BuffType.GoldInc, 90));
        var gold = Mailed(new DynamicCurrencyItemData(ItemType.DynamicCurrency, 2500, Unit.a, DynamicCurrency.Gold));

        // A buff's mail carries the time, 90, as its value and not the buff's own value of 1. For
        // the currency, 2500 of unit a is 2.5 of unit b, since each unit is a thousand of the one
        // before.
        Assert.Equal((90, 2, true), (buff.value, buff.currency, buff.isAcquired));
        Assert.Equal("2.5b", gold.dynamicValue.ToString());
    }

    [Fact]
    public void A_hunter_takes_single_values_from_the_nested_object_and_lists_from_the_outer()
    {
        var hunter = new HunterDataJS(JsonNode.Parse("""
            {
              "level": 9,
              "hunterData": { "level": 5, "pets": [{ "id": "owl" }] },
              "skills": [{ "ID": "fury", "level": 2 }]
            }
            """));

        // The nested level 5 wins over the outer 9, and the two levels found nowhere become 1.
        // Lists go the other way: the outer skills are read, and the nested pets are ignored,
        // leaving none.
        Assert.Equal((5, 1, 1), (hunter.level, hunter.starLevel, hunter.drawItemLevel));
        Assert.Equal(("fury", 2, 0), (hunter.skills[0].id, hunter.skills[0].level, hunter.pets.Count));
        Assert.Equal($"{hunter.ToJson()}", $"{new HunterDataJS(hunter.ToNestedJson()).ToJson()}");
    }

    [Fact]
    public void A_large_reward_keeps_the_figures_it_was_given_but_travels_normalised()
    {
        var gold = new DynamicCurrencyItemData(JsonNode.Parse("""
            {"type":1,"value":{"value":2500,"unit":0},"currency":1}
            """));

        // The fields keep 2500 and Unit.one as received. Normalising happens on the way out, in
        // ToStringValue and ToJson, which both give 2.5 with unit 1.
        Assert.Equal((2500, Unit.one, "2.5a"), (gold.value, gold.unit, gold.ToStringValue()));
        Assert.Equal("""{"value":{"value":2.5,"unit":1},"currency":1,"type":1}""", gold.ToJson().ToJsonString());
    }

    [Fact]
    public void Owned_records_read_absent_keys_as_blanks_and_come_back_whole_from_the_hunter_record()
    {
        // An empty object must not throw. The buff's time is text, so its blank is "" where the
        // numbers give 0.
        var (piece, buff, pet) =
            (new EquipmentJSData(new JsonObject()), new BuffDataJS(new JsonObject()), new PetJSData(new JsonObject()));
        Assert.Equal(("", 0, 0, "", 0), (piece.id, piece.level, piece.count, buff.time, pet.status));

        var hunter = new HunterDataJS { level = 7, wsID = "baguette", isShowCostume = true, drawItemLevel = 3 };
        hunter.pets.Add(new PetJSData("owl", 2, 1, ItemTgStatus.Equiped));
        hunter.equipments.Add(new EquipmentJSData("armor-rare-1", 4, 2));
        hunter.buffs.Add(new BuffDataJS(BuffType.GoldInc, "2026-01-01T00:00:00.0000000Z"));
        var copy = new HunterDataJS(hunter.ToJson());

        // Equal texts show that nothing is lost, and NotSame shows that the copy has a pet object
        // of its own.
        Assert.Equal(hunter.ToJson().ToJsonString(), copy.ToJson().ToJsonString());
        Assert.NotSame(hunter.pets[0], copy.pets[0]);
        Assert.Equal((ItemTgStatus.Equiped, 3), ((ItemTgStatus)copy.pets[0].status, copy.drawItemLevel));
    }

    /// <summary>
    /// The shown number is progress plus one, so 0 advances to "1-2". From progress 9 the next map
    /// begins, after the last map the next difficulty, and after Ultimate the next chapter at
    /// Normal.
    /// </summary>
    [Theory]
    [InlineData(DifficultLevel.Normal, Map.TheForest, 0, 0, "[Normal]TheForest 1-2")]
    [InlineData(DifficultLevel.Hard, Map.TheForest, 9, 0, "[Hard]TheVocano 2-1")]
    [InlineData(DifficultLevel.Hard, Map.TheVocano, 9, 0, "[Expert]TheForest 1-1")]
    [InlineData(DifficultLevel.Ultimate, Map.TheVocano, 9, 1, "[Normal]TheForest 1-1")]
    public void A_stage_advances_in_place(DifficultLevel difficulty, Map map, int progress, int chapter, string next)
    {
        var stage = new Stage(0, difficulty, map, progress);
        // The copy keeps the old state for the comparison. The alias refers to the same object, so
        // reading the result through it proves that ++ changes the stage itself instead of putting
        // a new one in the variable.
        var (before, alias) = (new Stage(stage), stage);
        ++stage;

        Assert.Equal((chapter, next), (alias.chapter, $"{alias.GetMapName()} {alias.GetCurLevelTxt()}"));
        Assert.True(stage.CompareTo(before) > 0);
    }

    /// <summary>
    /// An absent country reads as Vietnam. Enum parsing would accept the digits "3" as a value, so
    /// the null here shows that names alone count.
    /// </summary>
    [Theory]
    [InlineData("{}", Country.Vietnam)]
    [InlineData("""{"userCountry":"Korea"}""", Country.Korea)]
    [InlineData("""{"userCountry":"3"}""", null)]
    public void A_ranked_players_country_is_read_by_name(string json, Country? country) =>
        Assert.Equal(country, new UserArenaData(JsonNode.Parse(json)).country);
}
