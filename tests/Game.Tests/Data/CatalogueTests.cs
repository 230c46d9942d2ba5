/*
 * Checks the game's data tables in two ways. LoadWith copies the shipped tables to a temporary
 * folder, spoils one text in one file and loads the copy, which must fail with a fault naming the
 * place. The other tests read the shipped catalogue itself and compare its stages, monsters and
 * backdrops with the rows they were built from.
 */
namespace Embertrail.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own folder, as xUnit creates a new instance for each, so a spoiled
    /// table cannot reach another case.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("embertrail-tables-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("stages.json", "\"boss-rat-king\"", "\"nobody\"", "row (TheForest, 0): there is no monster nobody")]
    [InlineData("stages.json", "\"monsterType\": \"Rat\"", "\"monsterType\": \"Null\"", "the escort Null is not met")]
    [InlineData("equipment.json", "helmet-rare-2", "helmet-rare-1", "row helmet-rare-1: appears more than once")]
    [InlineData("equipment.json", "\"Weapon\", \"quality\": \"Myth\"", "\"None\", \"quality\": \"Myth\"",
        "row (Weapon, Myth): is missing")]
    [InlineData("pets.json", "\"starCount\": 4", "\"starCount\": 3", "no 4-star pet")]
    [InlineData("equipment.json", "[0.3, 0.3, 0.2, 0.1, 0.1]", "[0, 0, 0, 0, 0, 1]", "no star has a chance")]
    [InlineData("draw.json", "\"luxuryProbability\": ", "\"luxuryProbability\": -", "a Luxury box is empty")]
    [InlineData("skills.json", "PerLevel\": 1.", "PerLevel\": 0.", "row power-strike: the growth rate")]
    [InlineData("buffs.json", "\"GoldInc\"", "\"Silver\"", "line 4 ($.GoldIncBuff.type)")]
    [InlineData("buffs.json", "\"title\"", "\"titel\"", "line 2")]
    [InlineData("icons/items.json", "currency/gold", "currency/tin", "line 3: there is no picture icons/currency/tin")]
    [InlineData("icons/items.json", "{", "[", "line 1")]
    [InlineData("equipment.json", "\"pieces\": [", "\"pieces\": [null, ", "A row is empty")]
    public void A_broken_table_names_its_file_and_row(string file, string good, string bad, string expected)
    {
        var broken = Assert.Throws<CatalogueException>(() => LoadWith(file, good, bad));

        // One break may cause several faults; it is enough that one begins with the file and
        // contains the expected text.
        Assert.Contains(broken.Faults, fault => fault.StartsWith(file) && fault.Contains(expected));
    }

    [Fact]
    public void Monsters_have_their_stages_strength_and_the_forest_hardens_with_difficulty()
    {
        var kinds = Catalogue.Shipped.Table<Bestiary>();
        // Rows and built stages are paired by position, so the catalogue must keep the order of
        // the table.
        foreach (var (row, stage) in Catalogue.Shipped.Table<StageTable>().stages.Zip(Catalogue.Shipped.Stages))
        {
            foreach (var enemy in stage.enemyModels.Concat(stage.BossModel))
            {
                // Stage levels count from 0 and attribute levels from 1, hence the added one.
                float HealthAt(int level) => enemy.data.HP.GetValueAttributeByLevel(level + 1).FloatValue;

                // At its own level, a monster's health is the stage's figure times that of its
                // kind. Comparing the ratio with 1 allows 2 percent, whatever the size of the
                // numbers.
                Assert.Equal(1, HealthAt(enemy.level) / (row.strength.hp * kinds.Find(enemy.id)!.hp), 0.02);
                // Only the forest has to more than double its health by level 10; other maps pass
                // this line unchecked.
                Assert.True(stage.map != Map.TheForest || HealthAt(10) > 2 * HealthAt(0));
            }
        }
    }

    [Fact]
    public void Both_maps_have_a_backdrop_and_every_stage_its_monsters_a_boss_and_an_escort()
    {
        Assert.All(Catalogue.Shipped.Table<StageTable>().maps, map =>
            Assert.All(new[] { "far", "mid", "near" }, layer => Assert.True(((Art)$"{map.BGMap}/{layer}").Exists)));
        Assert.Equal(Stage.MapsPerDifficulty * Stage.StepsPerMap, Catalogue.Shipped.Stages.Count);
        // The counts in the wave groups make up the escort, so a stage whose groups are all empty
        // fails. The text names the stage.
        Assert.All(Catalogue.Shipped.Stages, stage => Assert.True(
            stage is { enemyModels.Count: > 0, BossModel.Count: > 0 } && stage.waveConfigs.Sum(group => group.count) > 0,
            $"{stage.map} {stage.progress}"));
    }

    Catalogue LoadWith(string file, string good, string bad)
    {
        foreach (string source in Directory.GetFiles(Catalogue.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            // Swapping the root folder in the path keeps subfolders such as icons, which must
            // exist before the copy.
            var copy = new FileInfo(source.Replace(Catalogue.ShippedFolder, folder.FullName));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }

        string path = Path.Combine(folder.FullName, file);
        // Every occurrence is replaced. If the text is not found, the table stays intact, nothing
        // is thrown and the test fails, so the rows above must be kept in step with the tables.
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, bad));
        return Catalogue.Load(folder.FullName);
    }
}
