using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Saving;

namespace Tests.Core;

public sealed class SavingTests : IDisposable
{
    // The ciphertexts here were made with `openssl kdf` and `openssl enc -aes-128-cbc -nopad`.
    private const string SavedRecord = "3A5LNee283se7dicRiwSj/WaOz4ayQoAuse0q2m+gGU=";

    private readonly TestAssets _assets = new();
    private readonly HeadlessHost _host;

    public SavingTests()
    {
        _assets.Write(
            "settings", """{"SaveStore": {"password": "t3st", "SaltKey": "0123456789abcdef", "VIKey": "fedcba9876543210"}}""");
        _host = new HeadlessHost { AssetFolder = _assets.Folder };
        _host.Start(_ => { });
    }

    private string SavePath => Path.Combine(_host.DataFolder, "save");

    public void Dispose()
    {
        _host.Dispose();
        _assets.Dispose();
    }

    [Theory]
    [InlineData("sixteen letters!", "LBtsD41vc3EpAoKAtzk78w==")]
    [InlineData("Вокзал é", "9KBIPN+0CMxAS/JRjCWhGw==")]
    public void The_cipher_agrees_with_openssl(string text, string ciphertext)
    {
        Assert.Equal(ciphertext, AesEncryption.Encrypt(text));
        Assert.Equal(text, AesEncryption.Decrypt(ciphertext));
    }

    [Fact]
    public void A_record_is_encoded_at_the_call_and_replaces_a_longer_one_whole()
    {
        var store = new LocalSaveLoad<Record>("save");
        store.Save(new Record { Name = new string('x', 500) });
        var record = new Record { Level = 7, Name = "Vesk" };
        var saving = store.SaveAsync(record);
        record.Level = 8;
        _host.App.MainThread.FinishBackgroundWork();

        Assert.True(saving.IsCompletedSuccessfully);
        Assert.Equal(SavedRecord, File.ReadAllText(SavePath));
        Assert.Equal([SavePath], Directory.GetFiles(_host.DataFolder).Select(Path.GetFullPath));
        Assert.Equal(record with { Level = 7 }, store.Load());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAA")]
    [InlineData("LBtsD41vc3EpAoKAtzk78w==")]
    public void A_file_that_cannot_be_decoded_reads_as_the_default_record(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(SavePath, content);
        }

        Assert.Equal(new Record(), new LocalSaveLoad<Record>("save").Load());
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_save()
    {
        File.WriteAllText(SavePath, SavedRecord);
        Directory.CreateDirectory(SavePath + ".tmp");
        var store = new LocalSaveLoad<Record>("save");
        var saving = store.SaveAsync(new Record());
        _host.Step(2);

        Assert.True(saving.IsFaulted);
        Assert.Equal(7, store.Load().Level);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_an_error_and_not_a_new_game()
    {
        Directory.CreateDirectory(SavePath);
        Assert.Throws<UnauthorizedAccessException>(new LocalSaveLoad<Record>("save").Load);
    }

    [Theory]
    [InlineData("""{"password": "t3st", "VIKey": "fedcba9876543210"}""", "SaltKey")]
    [InlineData("""{"password": "t3st!", "SaltKey": "0123456789abcdef", "VIKey": "fedcba9876543210"}""", "password")]
    [InlineData("""{"password": "t3st", "SaltKey": "0123456789abcdef", "VIKey": "fedcba987654321é"}""", "VIKey")]
    public void A_missing_or_wrongly_sized_setting_is_named_before_any_save_is_touched(string store, string setting)
    {
        _assets.Write("settings", $$"""{"SaveStore": {{store}}}""");
        var error = Assert.Throws<AssetException>(() => new LocalSaveLoad<Record>("save"));
        Assert.Contains("settings.json", error.Message);
        Assert.Contains(setting, error.Message);
    }

    private sealed record Record
    {
        public int Level;
        public string? Name;
    }
}
