/*
 * Tiled layers are checked in two ways: the atlas corners that a renderer gives for a key, and the
 * moment when a changed cell reaches its mesh.
 */
namespace Larkspur.Tests.Puzzle;

public sealed class TiledLayerTests
{
    [Theory]
    [InlineData(typeof(BackgroundLayerRenderer), 1, 0.25, 0.5, 0, 0.75)]
    [InlineData(typeof(BackgroundLayerRenderer), 1111, 0.75, 0.75, 0.5, 1)]
    [InlineData(typeof(BackgroundLayerRenderer), 10110, 0.5, 0.75, 0.25, 0.5)]
    [InlineData(typeof(CarpetLayerRenderer), 1011, 0.5, 1, 0.25, 0.75)]
    [InlineData(typeof(CereamLayerRenderer), 1, 0.25, 0.5, 0, 0.25)]
    [InlineData(typeof(JamLayerRenderer), 1100, 0.75, 0.6, 0.5, 0.4)]
    [InlineData(typeof(JamLayerRenderer), 1111, 1, 0.8, 0.75, 1)]
    public void Corners_are_found_where_the_atlases_draw_them(Type layer, int key, float left, float bottom, float right, float top)
    {
        // Min and Max are compared as they stand, not sorted: in the first row Min.X is 0.25 and
        // Max.X is 0.
        var uv = ((BaseTiledRenderer)Activator.CreateInstance(layer)!).IndexUV()[key];
        Assert.Equal(0, Vector4.Distance(new(left, bottom, right, top), new(uv.Min, uv.Max.X, uv.Max.Y)), 0.001);
    }

    [Fact]
    public void Changed_cells_join_the_mesh_at_the_end_of_the_step()
    {
        using var bench = new ViewBench();
        // Only cell (0, 0) is filled at first, which gives 4 quads, one around each of its
        // corners. Its neighbour (1, 0) shares two of those, so 4 + 4 - 2 = 6, but not before the
        // step.
        var carpet = bench.Tile<CarpetLayerRenderer>(3, 3, (x, y) => x + y == 0);
        carpet.SetTiled(1, 0, 1);
        Assert.Equal(4, carpet.Mesh.QuadCount);
        bench.Step();
        Assert.Equal(6, carpet.Mesh.QuadCount);
    }
}
