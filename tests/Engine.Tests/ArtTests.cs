/*
 * Walks through the shipped drawings to check that each has bounds, that limbs hang on existing
 * parents and that clips give finite positions, then checks which art names resolve.
 */
namespace Embertrail.Engine.Tests;

public class ArtTests
{
    [Fact]
    public void Every_shipped_figure_is_jointed_and_every_clip_poses_it()
    {
        var game = new Sandbox();
        foreach (var drawing in Drawing.Names.Select(name => (Name: name, Of: Drawing.Find(name)!)))
        {
            Assert.False(drawing.Of.Bounds.IsEmpty, drawing.Name);
            // A drawing without clips needs nothing beyond its bounds.
            if (drawing.Of.Clips is null) continue;
            Assert.All(drawing.Of.Limbs, limb =>
                Assert.True(limb.Parent is null || drawing.Of.Has(limb.Parent), drawing.Name));

            var rig = game.Add(new Rig(drawing.Name));
            foreach (var clip in Clip.Set(drawing.Of.Clips).Where(clip => clip.When is not null))
            {
                rig.Animator.Set(clip.When!, true);
                game.Wait(0.3);
                Assert.All(game.Draw().Pictures, limb => Assert.True(float.IsFinite(limb.Area.X), limb.Art));
            }
            rig.Destroy();
        }
    }

    /// <summary>
    /// What follows @ or # has to exist as well as the picture itself, and a path out of the folder
    /// finds nothing.
    /// </summary>
    [Theory]
    [InlineData("gear/weapon/epic@5", true)]
    [InlineData("gear/weapon/epic@6", false)]
    [InlineData("monsters/boar#head", true)]
    [InlineData("monsters/boar#wheel", false)]
    [InlineData("../art/logo", false)]
    public void Only_shipped_pictures_exist(string name, bool exists) => Assert.Equal(exists, ((Art)name).Exists);
}
