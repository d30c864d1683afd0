namespace Duskhold.Engine.Tests;

public sealed class ContentLibraryTests
{
    [Fact]
    public void OfTheMistakesMetWhileListingTheFirstImportersIsTold()
    {
        ContentFile[] files =
        [
            new("effects/materials.yaml", () => "glass: [\n"),
            new("animations/things/door.yaml", () => "open: {\n"),
        ];
        // The importers list side by side, so which of them meets its mistake first is left to chance.
        for (int time = 0; time < 5; time++)
        {
            var error = Assert.Throws<ContentException>(() => new ContentLibrary(files));
            Assert.Contains("animations/things/door.yaml:", error.Message);
        }
    }
}
