using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Desktop;

/// <summary>
/// Lets one process at a time use a data root. A later start hands its launch message to that process, through a pipe that only
/// the same user can use.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    private const int MostMessageBytes = 64 * 1024;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly FileStream claim;
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<string> messages = [];
    private readonly Task listening;
    private Action wake = static () => { };

    private SingleInstance(FileStream claim, string root)
    {
        this.claim = claim;
        listening = Task.Run(() => Listen(PipeName(root)));
    }

    /// <summary>None while another process has the root. The claim ends with the process, however that ends.</summary>
    public static SingleInstance? Claim(string root)
    {
        var path = Path.Combine(Directory.CreateDirectory(root).FullName, "running.lock");
        try
        {
            return new SingleInstance(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), root);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>Whether the process that has the root took the message.</summary>
    public static bool HandOver(string root, string message)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(root), PipeDirection.Out, Private);
            pipe.Connect(Patience);
            var bytes = Encoding.UTF8.GetBytes(message);
            pipe.Write(bytes);
            return bytes.Length <= MostMessageBytes;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Passes on the messages of later starts between the world's frames.</summary>
    /// <param name="wake">Brings on a frame from any thread, should the screen sleep, and again after each message.</param>
    public void Forward(World world, Action<string> deliver, Action wake)
    {
        this.wake = wake;
        world.On(FramePhase.EndOfFrame, () =>
        {
            if (!messages.TryDequeue(out var message))
                return;

            deliver(message);
            wake();
        });
    }

    public void Dispose()
    {
        closing.Cancel();
        Task.WhenAny(listening).Wait();
        claim.Dispose();
    }

    private static string PipeName(string root)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        return $"tilvoro-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..16]}";
    }

    private async Task Listen(string pipeName)
    {
        var buffer = new byte[MostMessageBytes + 1];
        await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(closing.Token);
                await Receive(pipe, buffer);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or OperationCanceledException)
            {
                // A caller that stalls, breaks off or is another user costs only its own message.
            }
        }
    }

    private async Task Receive(NamedPipeServerStream pipe, byte[] buffer)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Patience);
        try
        {
            var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, deadline.Token);
            if (length is > 0 and <= MostMessageBytes)
            {
                messages.Enqueue(Encoding.UTF8.GetString(buffer, 0, length));
                wake();
            }
        }
        finally
        {
            pipe.Disconnect();
        }
    }
}
