/*
 * Checks the helpers for times, numbers, images and saved files. Those that depend on the clock or
 * the log run inside a GameDriver; the others are called directly.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Times_are_read_as_UTC_and_given_in_local_time_and_what_is_no_time_is_now()
    {
        using var game = new GameDriver();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East"));

        // 20:00 UTC plus seven hours is 03:00 on the next day.
        Assert.Equal(new DateTime(2030, 3, 5, 3, 0, 0), Utility.LocalTime("2030-03-04T20:00:00").DateTime);
        // Text that is no time yields the game clock's current time and leaves a line in the log.
        Assert.Equal(LocalServer.Start, Utility.LocalTime(""));
        Assert.Contains("not time", game.Log.Lines);
    }

    [Fact]
    public void Numbers_and_durations_are_written_and_read()
    {
        var span = new TimeSpan(1, 2, 3, 4);

        Assert.Equal(["1st", "12th", "22nd", "113th"], new[] { 1, 12, 22, 113 }.Select(Utility.getOrdinalString));
        Assert.Equal(("26:03:04", "01:02:03:04"), (Utility.getTimeFormatHour(span), Utility.getTimeFormatDay(span)));
        // Dots and commas are both dropped as separators. Choosing 10 out of 20 gives 184756.
        Assert.Equal((1234567, 184756), (Utility.TryParseLong("1.234,567"), Utility.Tohop(20, 10)));
    }

    [Fact]
    public void An_encoded_image_becomes_a_picture_around_its_centre()
    {
        var art = Utility.StringToSprite(
            "iVBORw0KGgoAAAANSUhEUgAAAAQAAAACAQMAAABFZu8gAAAAA1BMVEX/AAAZ4gk3"
            + "AAAADElEQVQI12NgYGAAAAAEAAEnNCcKAAAAAElFTkSuQmCC");

        Assert.True(art.Exists);
        // The picture is 4 by 2, so its corner lies at (-2, -1) from the centre.
        Assert.Equal(new Rect(-2, -1, 4, 2), art.Bounds);
    }

    [Fact]
    public void Saved_data_is_loaded_again()
    {
        var folder = Directory.CreateTempSubdirectory("embertrail-");
        var files = new SaveLoadData(folder.FullName, new RecordingLog());
        // No file exists yet, so the given default is returned, and a missing level reads as 0.
        Assert.Equal(0, files.LoadData("save.json", new JsonObject()).GetInt(Schema.level));

        files.SaveData("save.json", new JsonObject().AddField(Schema.level, 3));

        // The file is there now, so the null default is not used.
        Assert.Equal(3, files.LoadData("save.json", null).GetInt(Schema.level));
        folder.Delete(recursive: true);
    }
}
