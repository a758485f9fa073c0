/*
 * Exercises StoreFile against a real file in a temporary folder that Dispose deletes. Each Visit
 * opens the store, uses it and disposes it, like one run of the game, so what a later Visit reads
 * has come from disk. Between visits the tests damage the file, lay out the remains of a broken
 * save or make it read-only.
 */
using Serilog.Core;

namespace PaleTide.Engine.Tests.Storage;

public sealed class StoreFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirTypes()
    {
        Visit(store =>
        {
            store.SetInt("Rank", 3);
            store.SetFloat("VP", 0.1f);
            // JSON has no number for NaN, so this checks that such a value does not spoil the
            // others saved with it.
            store.SetFloat("Lost", float.NaN);
            store.SetString("Nickname", "Kasırga \"1\"\n");
        });

        Visit(store =>
        {
            Assert.Equal(
                (3, 0.1f, "Kasırga \"1\"\n"),
                (store.GetInt("Rank"), store.GetFloat("VP"), store.GetString("Nickname"))
            );
            // A value asked for as another type gives the caller's default: VP was stored as a
            // float, so GetInt returns 7.
            Assert.Equal((7, 7f), (store.GetInt("VP", 7), store.GetFloat("Nickname", 7)));
        });
    }

    [Fact]
    public void AChangeIsWrittenWithoutWaitingForTheExit()
    {
        using var file = new StoreFile(FilePath, Logger.None);

        file.Store.SetInt("Rank", 1);

        // The store is still open here, so the file cannot owe its existence to Dispose. The
        // minute is only an upper limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Rank\": {\"int\": 2")]
    [InlineData("{\"Rank\": {\"int\": \"two\"}}")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsKeptAndTheLastGoodCopyIsUsed(string damage)
    {
        Visit(store => store.SetInt("Rank", 1));
        // The second save leaves Rank 1 behind as the last good copy, so after the damage 1 is
        // expected, not 2.
        Visit(store => store.SetInt("Rank", 2));
        File.WriteAllText(FilePath, damage);

        Visit(store => Assert.Equal(1, store.GetInt("Rank")));

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged1"));
        Assert.Contains("Rank", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DyingInTheMiddleOfASaveLeavesAStoreThatLoads(bool betweenTheRenames)
    {
        Visit(store => store.SetInt("Rank", 1));
        // A save cut short leaves half a .new file. With betweenTheRenames the main file is gone
        // too, and only .bak is whole. Either way Rank must load as 1 and then be saved as 2.
        File.WriteAllText(FilePath + ".new", "{\"Ra");
        if (betweenTheRenames)
            File.Move(FilePath, FilePath + ".bak");

        Visit(store => store.SetInt("Rank", store.GetInt("Rank") + 1));

        Visit(store => Assert.Equal(2, store.GetInt("Rank")));
    }

    [Fact]
    public void AReadOnlyFileIsUsedAndLeftAsItIs()
    {
        Visit(store => store.SetInt("Rank", 1));
        new FileInfo(FilePath).IsReadOnly = true;

        Visit(store => store.SetInt("Rank", 2));

        Visit(store => Assert.Equal(1, store.GetInt("Rank")));
        // Windows will not delete a read-only file, so the flag has to go before Dispose removes
        // the folder.
        new FileInfo(FilePath).IsReadOnly = false;
    }

    private void Visit(Action<Store> use)
    {
        using var file = new StoreFile(FilePath, Logger.None);
        use(file.Store);
    }
}
