using PaleTide.Desktop.Rendering;

namespace PaleTide.Desktop.Tests;

public sealed class ViewTests : TestWorld
{
    // Water's reflection is searched for only in the cells of the picture that a sheet covers, so a sheet placed in the
    // wrong corner would lose its reflection.
    [Theory]
    [InlineData(-4, -2, 10, 0, 0.5f, 0, 0.5f)] // Low on the left.
    [InlineData(4, 2, 10, 0.5f, 1, 0.5f, 1)] // High on the right.
    public void ABoxCoversThePartOfThePictureWhereItIsSeen(
        float x,
        float y,
        float z,
        float left,
        float right,
        float bottom,
        float top
    )
    {
        var (low, high) = Looking().Covered(Bounds.Around(new(x, y, z), new(6, 0, 6)));

        Assert.InRange(low.X, left, right);
        Assert.InRange(high.X, left, right);
        Assert.InRange(low.Y, bottom, top);
        Assert.InRange(high.Y, bottom, top);
    }

    [Fact]
    public void ASheetUnderfootMayCoverAllOfThePicture() =>
        Assert.Equal((Vector2.Zero, Vector2.One), Looking().Covered(Bounds.Around(new(0, -2, 0), new(40, 0, 40))));

    private View Looking()
    {
        var view = new View();
        view.Look(Add().Add(new Camera()), []);
        return view;
    }
}
