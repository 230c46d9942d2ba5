using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>A position in the endless run: ten steps make a map, two maps a difficulty, seven a chapter.</summary>
[method: JsonConstructor]
public sealed class Stage(int chapter, DifficultLevel difficultLevel, Map map, int progress) : IComparable<Stage>
{
    public const int StepsPerMap = 10;
    public const int MapsPerDifficulty = 2;
    public const int DifficultiesPerChapter = 7;

    // As far as an index can count.
    private const int MostChapters = int.MaxValue / (StepsPerMap * MapsPerDifficulty * DifficultiesPerChapter);

    public int chapter = chapter;
    public DifficultLevel difficultLevel = difficultLevel;
    public Map map = map;
    public int progress = progress;

    /// <summary>The first stage.</summary>
    public Stage() : this(0, DifficultLevel.Normal, Map.TheForest, 0)
    {
    }

    public Stage(Stage other) : this(other.chapter, other.difficultLevel, other.map, other.progress)
    {
    }

    public Stage(JsonNode? json) : this() => UpdateData(json);

    /// <summary>How many stages come before this one.</summary>
    [JsonIgnore]
    public int Index =>
        ((chapter * DifficultiesPerChapter + (int)difficultLevel) * MapsPerDifficulty + (int)map) * StepsPerMap
        + progress;

    /// <summary>False for values that name no stage, such as an eleventh step.</summary>
    [JsonIgnore]
    public bool Exists => chapter is >= 0 and < MostChapters && progress is >= 0 and < StepsPerMap
        && (uint)map < MapsPerDifficulty && (uint)difficultLevel < DifficultiesPerChapter;

    public static Stage FromIndex(int index) => new(
        index / (StepsPerMap * MapsPerDifficulty * DifficultiesPerChapter),
        (DifficultLevel)(index / (StepsPerMap * MapsPerDifficulty) % DifficultiesPerChapter),
        (Map)(index / StepsPerMap % MapsPerDifficulty),
        index % StepsPerMap);

    /// <summary>Advances the given stage itself.</summary>
    public static Stage operator ++(Stage stage)
    {
        var next = FromIndex(stage.Index + 1);
        (stage.chapter, stage.difficultLevel, stage.map, stage.progress) =
            (next.chapter, next.difficultLevel, next.map, next.progress);
        return stage;
    }

    public void UpdateData(JsonNode? data)
    {
        data.GetField(ref chapter, Schema.chapter);
        difficultLevel = (DifficultLevel)data.GetInt(Schema.difficultLevel);
        map = (Map)data.GetInt(Schema.map);
        data.GetField(ref progress, Schema.progress);
    }

    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.chapter, chapter)
        .AddField(Schema.difficultLevel, difficultLevel)
        .AddField(Schema.map, map)
        .AddField(Schema.progress, progress);

    public bool IsTheSame(Stage data) => CompareTo(data) == 0;

    public int CompareTo(Stage? other) => other is null ? 1 : Index.CompareTo(other.Index);

    public string GetMapName() => $"[{difficultLevel}]{map}";

    public string GetCurLevelTxt() => $"{(int)map + 1}-{progress + 1}";

    /// <summary>The stage in full, on two lines, as the profile and the leaderboard show it.</summary>
    public string GetChapterTxt() => $"{difficultLevel} \n Chapter {chapter + 1} : {(int)map + 1} - {progress + 1}";
}
