/*
 * Gives Autofac a do-nothing proxy for a game interface that has no registration. RegistrationsFor
 * picks the services that qualify, and Idle answers each call on the proxy with a harmless result.
 */
using System.Reflection;
using Autofac.Builder;
using Autofac.Core;

namespace Ferrowind.Engine.Composition;

/// <summary>Lets the game boot while it is being assembled: a contract without a binding does nothing.</summary>
internal sealed class StandIns : IRegistrationSource
{
    public bool IsAdapterForIndividualComponents => false;

    public IEnumerable<IComponentRegistration> RegistrationsFor(Service service, Func<Service, IEnumerable<ServiceRegistration>> registrationAccessor)
    {
        // A keyed service is not a TypedService, so a request by id gets no proxy.
        if (service is TypedService { ServiceType: var type } && IsContract(type) && !registrationAccessor(service).Any())
            yield return RegistrationBuilder.ForDelegate(type, (_, _) => DispatchProxy.Create(type, typeof(Idle))).As(service).ExternallyOwned().CreateRegistration();
    }

    private static bool IsContract(Type type) => type.IsInterface && type.Namespace?.StartsWith("Ferrowind.Game.", StringComparison.Ordinal) == true && !type.Namespace.Contains("Tests");

#pragma warning disable CA1852
    /// <summary>
    /// Must stay unsealed, because DispatchProxy derives the proxy class from it at run time.
    /// </summary>
    private class Idle : DispatchProxy
    {
        /// <summary>
        /// Void is tested first because it also counts as a value type, which Activator cannot
        /// create. A returned contract is another idle proxy, so chained calls meet no null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod!.ReturnType switch
        {
            var type when type == typeof(void) => null,
            var type when type == typeof(string) => "",
            var type when type == typeof(Routine) => Enumerable.Empty<Wait>().GetEnumerator(),
            var type when type.IsValueType => Activator.CreateInstance(type),
            var type when IsContract(type) => Create(type, typeof(Idle)),
            _ => null,
        };
    }
}
