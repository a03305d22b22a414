/*
 * Checks what reaches the picture and what it costs. Most tests place squares through PictureTest,
 * capture a frame, and compare either colours at points in the world or the counts in
 * Graphics.LastFrame, which describe the latest drawing and so must be read before another. The
 * allocation tests work differently: they first run frames to warm everything up, and then measure
 * the bytes that this thread allocates. The background is black wherever nothing is drawn.
 */
namespace Carvona.Tests.Engine.Rendering;

public sealed class DrawingTests : PictureTest
{
    [SkippableFact]
    public void EveryShaderBuildsAndDraws()
    {
        var square = AddSquare(Flat(Red));
        // Found by reflection, so a shader added as a static property of Shader is covered without
        // a change here.
        foreach (var shader in typeof(Shader).GetProperties().Where(property => property.PropertyType == typeof(Shader)))
        {
            foreach (var texture in new[] { null, Texture.White })
            {
                square.Material = new Material((Shader)shader.GetValue(null)!) { Texture = texture };
                Capture();
                // A capture alone would not reveal a shader that failed and only logged it.
                Assert.Empty(TakeLog());
            }
        }
    }

    [SkippableFact]
    public void RepeatsAreOneDrawCallAndWhatIsOutOfViewIsNone()
    {
        var (red, green) = (Flat(Red), Flat(Green));
        // X runs from -7 to 8 while the two materials alternate in depth, so grouping them means
        // drawing out of depth order. Two calls hold 6 squares of 2 triangles, 12 in all; the blue
        // squares, far to the side and behind the camera, add nothing.
        for (var i = 0; i < 6; i++)
            AddSquare(i % 2 == 0 ? red : green, new Vector3(i * 3 - 7, 0, i));
        AddSquare(Flat(Blue), Vector3.Right * 40);
        AddSquare(Flat(Blue), Vector3.Back * 20);

        AssertShows(Green, new Vector3(8, 0, 5));
        Assert.Equal((2, 12), (Graphics.LastFrame.DrawCalls, Graphics.LastFrame.Triangles));
    }

    [SkippableFact]
    public void AStaticBatchLooksTheSameInFewerCalls()
    {
        var material = Flat(Red);
        MeshRenderer[] squares = [AddSquare(material, Vector3.Left * 3), AddSquare(material, Vector3.Right * 3)];
        // A mesh of its own keeps this square from being drawn as a repeat of the other, which
        // would already make one call before the batch.
        squares[1].Mesh = Mesh.Merge([new(Mesh.Quad)]);
        var before = Capture();

        // The parent sits one unit up, so the combined vertices must be converted into its space
        // or the picture would shift.
        StaticBatch.Combine(squares.Select(square => square.Object), new SceneObject { Position = Vector3.Up }.Place());

        Assert.Equal(before.Pixels, Capture().Pixels);
        Assert.Equal(1, Graphics.LastFrame.DrawCalls);
    }

    [SkippableFact]
    public void BacksAreHiddenButMirroredFrontsAreNot()
    {
        // A negative scale on one axis reverses the winding of the triangles, which must not be
        // taken for a back.
        AddSquare(Flat(Red), Vector3.Left * 3).Object.LocalScale = new Vector3(-2, 2, 2);
        AddSquare(Flat(Red)).Object.Rotation = Quaternion.Euler(0, 180, 0);

        AssertShows(Red, Vector3.Left * 3);
        AssertShows(Color.Black);
    }

    [SkippableFact]
    public void AThingSquashedFlatIsLitLikeItsUnsquashedSelf()
    {
        var material = new Material(Shader.Lit) { Color = Color.White };
        AddSquare(material, Vector3.Left * 3);
        // A scale of 0 leaves the object's matrix without an inverse, so a normal worked out
        // through one would be lost and the light with it.
        AddSquare(material, Vector3.Right * 3).Object.LocalScale = new Vector3(2, 2, 0);
        var picture = Capture();

        var (whole, flat) = (Camera.WorldToScreen(Vector3.Left * 3), Camera.WorldToScreen(Vector3.Right * 3));
        Assert.Equal(picture[(int)whole.X, (int)whole.Y], picture[(int)flat.X, (int)flat.Y]);
    }

    [SkippableFact]
    public void SeeThroughThingsBlendFromFarToNear()
    {
        // The nearer square is added first, so drawing in the order of adding would fail. Far to
        // near, green over black gives (0, 0.5, 0), then red gives (0.5, 0.25, 0); the other way
        // round it would be (0.25, 0.5, 0).
        AddSquare(Flat(Red.WithAlpha(0.5f)));
        AddSquare(Flat(Green.WithAlpha(0.5f)), Vector3.Forward);

        AssertShows(new Color(0.5f, 0.25f, 0));
    }

    [SkippableFact]
    public void OverridesWinOverTheMaterialAndThatOverGlobals()
    {
        var shared = Flat(Green);
        AddSquare(shared, Vector3.Left * 3).Overrides.Set("_Color", Red);
        AddSquare(shared);
        // This material sets no colour, so it shows white until the global is set and blue
        // afterwards, while the other two keep theirs.
        AddSquare(new Material(Shader.Unlit), Vector3.Right * 3);
        AssertShows(Color.White, Vector3.Right * 3);

        Shader.Globals.Set("_Color", Blue);
        AssertShows(Red, Vector3.Left * 3);
        AssertShows(Green);
        AssertShows(Blue, Vector3.Right * 3);
    }

    [SkippableFact]
    public void ChangesToAMeshOrTextureThatWasDrawnShow()
    {
        var texture = new PixelTexture(8, 8);
        var square = AddSquare(new Material(Shader.Unlit) { Texture = texture }, size: 8);
        // The colours are changed below, and the shared quad must not be changed with them. The
        // check that follows draws both mesh and texture once before the change.
        square.Mesh = Mesh.Merge([new(Mesh.Quad)]);
        AssertShows(Color.Black);

        // The square is 8 units wide for 8 pixels, so (2, 2) falls on pixel (6, 6), inside the
        // white block, and (2, -2) on pixel (6, 2), outside it. White times the red vertex colour
        // gives red.
        texture.SetPixels(4, 4, 4, 4, Picture.Paint(4, 4, _ => Color.White).Pixels);
        square.Mesh.Colors = [Red, Red, Red, Red];
        AssertShows(Red, new Vector3(2, 2, 0));
        AssertShows(Color.Black, new Vector3(2, -2, 0));
    }

    [SkippableFact]
    public void VectorArtIsDrawnUpright()
    {
        // SVG counts Y downwards, so this path fills the upper left quarter.
        var art = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><path d="M0 0h20v10H0z" fill="red"/></svg>""");
        AddSquare(new Material(Shader.Transparent) { Texture = art }, size: 8);

        Assert.Equal(new Vector2(40, 20), art.Size);
        AssertShows(Red, new Vector3(-2, 2, 0));
        AssertShows(Color.Black, new Vector3(-2, -2, 0));
    }

    [SkippableFact]
    public void APictureFarSmallerThanItsPixelsShowsTheirMean()
    {
        // A board of 16 by 16 cells makes 64 by 64 pixels, half red and half blue. Drawn this
        // small, a single sample would give one pure colour instead of the mean.
        const int Cells = 16, Cell = 4;
        var squares = string.Concat(Enumerable.Range(0, Cells * Cells).Select(i => (X: i % Cells, Y: i / Cells)).Select(at =>
            $"""<rect x="{at.X * Cell}" y="{at.Y * Cell}" width="{Cell}" height="{Cell}" fill="{((at.X + at.Y) % 2 == 0 ? "red" : "blue")}"/>"""));
        var art = Texture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">{squares}</svg>""");
        AddSquare(new Material(Shader.Unlit) { Texture = art }, size: 0.3f);

        AssertShows(new Color(0.5f, 0, 0.5f));
    }

    [SkippableFact]
    public void WhatWasPreparedWhileHiddenAllocatesNothingWhenFirstShown()
    {
        var art = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><path d="M0 0h20v10H0z" fill="red"/></svg>""");
        var square = AddSquare(new Material(Shader.Lit) { Texture = art }, size: 8);
        // Draws the same shader with another texture, so that the first capture readies all but
        // what belongs to the hidden square.
        var standIn = AddSquare(new Material(Shader.Lit) { Texture = Texture.White }, Vector3.Right * 2);
        square.Object.SetActive(false);
        Capture();
        standIn.Object.SetActive(false);
        Graphics.Prepare(square.Object);
        BytesAllocatedByFrames(5);
        Orphans.Free();

        square.Object.SetActive(true);
        // Activation does its work in this frame, so only the drawing is measured.
        App.RunFrame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Offscreen.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var (painted, bare) = (Camera.WorldToScreen(new Vector3(-2, 2, 0)), Camera.WorldToScreen(new Vector3(-2, -2, 0)));
        var picture = Capture();
        // Proves that the measured square was really drawn, with its picture upright.
        Assert.True(picture[(int)painted.X, (int)painted.Y].R > 0.9f && picture[(int)bare.X, (int)bare.Y].R < 0.1f);
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesShowInACanvasUntilTheyEnd(bool worldSpace)
    {
        var emitter = new ParticleEmitter { WorldSpace = worldSpace, Size = 100, Colors = [Red] };
        new SceneObject().With(new Canvas()).With(new SceneObject().With(emitter, new ParticleGraphic())).Place();
        RunFrames();

        emitter.Emit(1);
        AssertShows(Red);
        AssertShows(Color.Black, Vector3.Right * 3);

        // The emitter keeps its default lifetime, which must be over by now.
        RunSeconds(1.1f);
        AssertShows(Color.Black);
    }

    [SkippableFact]
    public void DroppedMeshesAndTexturesLeaveTheGraphicsCard()
    {
        var held = Enumerable.Range(0, 20).Select(_ =>
        {
            var square = AddSquare(new Material(Shader.Unlit) { Texture = new PixelTexture(2, 2) });
            square.Mesh = Mesh.Merge([new(Mesh.Quad)]);
            // Collects what the previous round dropped, so that its resources can be released
            // during this one.
            GC.Collect();
            Capture();
            square.Object.DestroyNow();
            RunFrames();
            return Graphics.LastFrame.Resources;
        }).ToArray();

        // Compared with the third round rather than the first, because release lags behind by a
        // round or so. A leak would add to the count every round.
        Assert.True(held[^1] <= held[2], string.Join(' ', held));
    }

    [SkippableFact]
    public void FramesOfTheGalleryViewAllocateNothing()
    {
        Carvona.Content.Gallery.GalleryView.Build().Place();
        // Lets the view get past its start, so that the work done once is over before anything is
        // measured.
        RunSeconds(10);
        Capture();
        BytesAllocatedByFrames(40);
        Orphans.Free();

        // Other threads bring collections at moments of their own; one just before the measured frames meets one in every run.
        GC.Collect();
        Assert.Equal(0, BytesAllocatedByFrames(20));
    }

    /// <summary>
    /// Counts this thread only, so work done on other threads does not show in the result.
    /// </summary>
    private static long BytesAllocatedByFrames(int count)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            App.RunFrame();
            Offscreen.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
