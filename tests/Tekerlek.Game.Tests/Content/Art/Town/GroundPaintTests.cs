/*
 * Reads painted ground textures pixel by pixel: the grass must stay green while its tone varies,
 * and the paving must have a kerb border, regular joints and one shared texture. xUnit creates the
 * class anew for each test, so each one paints through a host of its own, which Dispose then
 * closes.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Art.Town;

public sealed class GroundPaintTests : IDisposable
{
    private readonly Host host = new(new HostOptions { Scenes = BuildList.Create(), Log = new Log(echoToConsole: false) });

    [Fact]
    public void Grass_varies_in_tone_but_stays_green_everywhere()
    {
        Texture grass = GroundPaint.Of(host).Grass;
        var greens = new List<float>();
        for (int y = 0; y < grass.Height; y += 3)
        {
            for (int x = 0; x < grass.Width; x += 3)
            {
                Color c = grass.GetPixel(x, y);
                Assert.True(c.G > c.R && c.G > c.B, $"({x}, {y}) is {c}, not green");
                greens.Add(c.G);
            }
        }

        Assert.InRange(greens.Max() - greens.Min(), 0.08f, 0.35f);
    }

    [Fact]
    public void Paving_has_kerb_stones_at_every_edge_and_jointed_slabs_inside()
    {
        Texture paving = GroundPaint.Of(host).Paving;
        int last = paving.Width - 1;
        // The width stands in for the height in the points below, so they only hit all four edges
        // of a square texture.
        int middle = (paving.Width / 2) + 3;
        foreach ((int x, int y) in new[] { (0, middle), (last, middle), (middle, 0), (middle, last) })
        {
            Assert.Equal(Palette.Kerb.ToBytes(), paving.GetPixel(x, y).ToBytes());
        }

        // Slabs a metre square: the joint colour comes back every 8 pixels along a row.
        Color joint = paving.GetPixel(16, 20);
        // Joints at 16 and 24 are one slab apart, and 20 lies halfway, inside the slab.
        Assert.Equal(joint, paving.GetPixel(24, 20));
        Assert.NotEqual(joint, paving.GetPixel(20, 20));
        Assert.Same(paving, GroundPaint.Of(host).Paving);
    }

    public void Dispose() => host.Dispose();
}
