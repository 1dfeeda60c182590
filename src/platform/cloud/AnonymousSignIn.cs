namespace Ferrowind.Platform.Cloud;

public sealed record CloudUser(string Id, string DisplayName);

public interface AnonymousSignIn
{
    Task<CloudUser> SignInAsync();
}

internal sealed class LocalSignIn(ServiceHost host) : AnonymousSignIn
{
    public Task<CloudUser> SignInAsync() => host.Answer(Outages.SignIn, () => new CloudUser(RandomId.Next(), "Anonymous"));
}
