/*
 * Runs SaveStore against a temporary profile folder and checks what survives reopening, damage,
 * failed writes and a second writer. The store is static, so opening the profile again plays the
 * part of a restart. Warnings are gathered in a list through Log.Written, and Dispose closes the
 * store before it deletes the folder.
 */
namespace Vellmar.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly string profile = Directory.CreateTempSubdirectory("vellmar-").FullName;
    readonly List<LogEntry> logged = [];

    public SaveStoreTests() => Log.Written += logged.Add;

    string StorePath => Path.Combine(profile, SaveStore.FileName);

    public void Dispose()
    {
        Log.Written -= logged.Add;
        SaveStore.Close();
        Directory.Delete(profile, recursive: true);
    }

    [Fact]
    public void Values_outlast_the_program_and_load_as_fresh_copies()
    {
        SaveStore.Open(profile);
        SaveStore.Save("list", new List<float> { 1.5f, float.NaN });
        SaveStore.Save("gone", true);
        SaveStore.Delete("gone");
        SaveStore.Open(profile);

        // Emptying the loaded list must not reach the stored value, which the next Load has to
        // return in full.
        SaveStore.Load<List<float>>("list")!.Clear();
        Assert.Equal([1.5f, float.NaN], SaveStore.Load<List<float>>("list"));
        Assert.False(SaveStore.Has("gone"));
    }

    [Fact]
    public void A_finished_save_is_in_the_files_before_the_store_is_closed()
    {
        SaveStore.Open(profile);
        SaveStore.Save("key", 7);
        var asKilled = Directory.CreateDirectory(Path.Combine(profile, "copy")).FullName;
        // Copying while the store is open imitates a killed program. SQLite can rebuild the -shm
        // index from the -wal file, so only the index is left out.
        foreach (var file in Directory.GetFiles(profile).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(asKilled, Path.GetFileName(file)));

        SaveStore.Open(asKilled);
        Assert.Equal(7, SaveStore.Load<int>("key"));
    }

    [Fact]
    public async Task A_second_program_writing_to_the_same_profile_loses_no_save_of_either()
    {
        const int Saves = 100;
        SaveStore.Open(profile);
        var second = Task.Run(() =>
        {
            // The second writer uses its own connection to the same file, and SaveFormat puts its
            // values in the form that Load reads.
            using var table = SaveTable.Open(StorePath);
            for (var i = 0; i < Saves; i++) table.Write($"theirs {i}", SaveFormat.Write(i));
        });
        for (var i = 0; i < Saves; i++) SaveStore.Save($"ours {i}", i);
        await second;

        SaveStore.Open(profile);
        // The default of -1 tells a lost save from a stored 0.
        for (var i = 0; i < Saves; i++) Assert.Equal((i, i), (SaveStore.Load($"ours {i}", -1), SaveStore.Load($"theirs {i}", -1)));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_value_of_the_wrong_type_counts_as_absent_and_is_logged()
    {
        // No profile is opened here, so saving and loading have to work without one.
        SaveStore.Save("rate", "fast");
        Assert.Equal(60, SaveStore.Load("rate", 60));
        Assert.Contains("rate", Assert.Single(logged).Message);
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_and_the_store_starts_empty()
    {
        // Different letters show that the second wreck does not overwrite the first, and that the
        // names sort in the order of damage.
        string[] wrecks = [new('x', 5000), new('y', 5000)];
        foreach (var wreck in wrecks)
        {
            SaveStore.Close();
            File.WriteAllText(StorePath, wreck);
            SaveStore.Open(profile);
            Assert.False(SaveStore.Has("key"));
            SaveStore.Save("key", 1);
        }

        SaveStore.Open(profile);
        Assert.True(SaveStore.Has("key"));
        Assert.Equal(wrecks, Directory.GetFiles(profile, "*.damaged-?").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_holds_until_the_program_ends()
    {
        SaveStore.Open(profile);
        SaveStore.Save("key", 1);
        // Without pooling, disposing the connection really closes the file.
        using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=false"))
        {
            other.Open();
            using var sabotage = other.CreateCommand();
            // The trigger makes inserts into the table fail while reads go on working.
            sabotage.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON saved BEGIN SELECT RAISE(FAIL, 'The disk is full.'); END";
            sabotage.ExecuteNonQuery();
        }

        SaveStore.Save("key", 2);
        // The running store answers with the new 2, though the file still holds 1, as reopening
        // shows.
        Assert.Equal((2, Severity.Warning), (SaveStore.Load<int>("key"), Assert.Single(logged).Severity));
        SaveStore.Open(profile);
        Assert.Equal(1, SaveStore.Load<int>("key"));
    }

    [Fact]
    public void A_profile_that_cannot_be_made_leaves_a_store_in_memory()
    {
        // A plain file stands where a folder would be needed, so the profile path cannot be
        // created.
        File.WriteAllText(StorePath, "");
        SaveStore.Open(Path.Combine(StorePath, "below a file"));
        SaveStore.Save("key", 1);
        Assert.Equal(1, SaveStore.Load<int>("key"));
        Assert.Equal(Severity.Warning, Assert.Single(logged).Severity);
    }
}
