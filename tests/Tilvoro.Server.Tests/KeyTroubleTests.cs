using Tilvoro.Testing.Faults;

namespace Tilvoro.Server.Tests;

/// <summary>
/// The built-in server's key meets a disk that fails at each of its operations in turn, when it is made and when it is read. A
/// failure leaves the files as a kill at that moment would. The next start answers, and every sign-in that was made holds.
/// </summary>
public sealed class KeyTroubleTests : ServerTest
{
    private readonly FaultyFileSystem disk = new();

    public static TheoryData<DiskFault> MakingFaults => [DiskFault.Failure, DiskFault.HalfWrite];

    public static TheoryData<DiskFault> ReadingFaults => [DiskFault.Failure, DiskFault.ShortRead, DiskFault.DamagedRead];

    private ServerSettings BuiltIn => Settings with { IsBuiltIn = true };

    [Theory]
    [MemberData(nameof(MakingFaults))]
    public void The_first_key_is_made_whole_and_the_sign_ins_made_with_it_hold(DiskFault fault)
    {
        Parent? parent = null;
        disk.Fault = fault;
        disk.FailEachOperationOf(
            attempt: () =>
            {
                Server.Dispose();
                Directory.Delete(DataFolder, recursive: true);
                Restart(BuiltIn with { Files = new FailingServerFiles(disk) });
                parent = Run(async () =>
                {
                    await Answers();
                    return await NewParent();
                });
            },
            check: _ => HoldsOnASoundDisk(parent!));
    }

    [Theory]
    [MemberData(nameof(ReadingFaults))]
    public void A_key_that_the_disk_fails_to_read_keeps_every_sign_in(DiskFault fault)
    {
        Restart(BuiltIn);
        var parent = Run(() => NewParent());
        disk.Fault = fault;
        disk.FailEachOperationOf(
            attempt: () =>
            {
                Restart(BuiltIn with { Files = new FailingServerFiles(disk) });
                Run(async () =>
                {
                    await Answers();
                    return await ProfilesOf(parent);
                });
            },
            check: _ => HoldsOnASoundDisk(parent));
    }

    private static T Run<T>(Func<Task<T>> steps) => steps().GetAwaiter().GetResult();

    /// <summary>A start that found its storage failing says so once, and the next request opens it again.</summary>
    private async Task<bool> Answers()
    {
        using var first = await Http.PostAsync(new Uri(Server.Address, "api/"), new StringContent("""{"msgType":1107}"""));
        if (first.StatusCode == HttpStatusCode.InsufficientStorage)
        {
            using var second = await Http.PostAsync(new Uri(Server.Address, "api/"), new StringContent("""{"msgType":1107}"""));
            Assert.True(second.IsSuccessStatusCode, Output.ToString());
        }

        return true;
    }

    private void HoldsOnASoundDisk(Parent parent)
    {
        Restart(BuiltIn);
        Run(() => ProfilesOf(parent));
        var notes = File.Exists($"{DataFolder}/damaged-files.log") ? File.ReadAllText($"{DataFolder}/damaged-files.log") : "";
        foreach (var aside in Directory.GetFiles(DataFolder, "*.damaged-*"))
            Assert.Contains(Path.GetFileName(aside), notes);
    }
}
