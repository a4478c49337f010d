using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>Evaluates JSON Logic rules over the facts that the packages provide. Main thread only.</summary>
public interface IJsonExpression : IAwaitInit, IStatus, IAPI
{
    /// <summary>Adds a variable that is read anew for every rule; a getter that answers none leaves it out.</summary>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    void AddDynamicVariable(string name, Func<JToken?> valueGetter);

    /// <summary>
    /// The members of an object in <paramref name="data"/> lie over the variables; any other data replaces them.
    /// </summary>
    JToken Apply(JToken rule, JToken? data = null);
}
