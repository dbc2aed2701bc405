/*
 * Gives each derived test a fresh world, emptied of resident posts before the three players join
 * it, and disposes of it afterwards.
 */
namespace Ribbonfall.LocalServer.Tests;

/// <summary>Three strangers in a world where nobody has posted.</summary>
public abstract class ThreePlayers : IAsyncLifetime
{
    private protected readonly World world = new();
    private protected Member ann = null!, bea = null!, cat = null!;

    public async Task InitializeAsync()
    {
        world.Write("rules/resident_posts.json", "[]");
        (ann, bea, cat) = (await Member.Join(world, "Ann"), await Member.Join(world, "Bea"), await Member.Join(world, "Cat"));
    }

    public Task DisposeAsync()
    {
        world.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Taking removes the messages, so a second call returns only what came since.
    /// </summary>
    private protected string[] Pushes(Member member) =>
        [.. world.Server.TakePushMessages(member.PushToken).Select(message => message.Body)];
}
