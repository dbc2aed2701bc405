/*
 * Resolves a request's "api" name to its handler and required access, through a table built once
 * by reflection.
 */
using System.Reflection;

namespace Ribbonfall.LocalServer;

sealed record Command(Access Access, Func<Call, Reply> Run)
{
    /// <summary>
    /// A duplicate name or a method of another signature throws here, which makes every later
    /// lookup fail too.
    /// </summary>
    static readonly Dictionary<string, Command> All = (
        from type in typeof(Command).Assembly.GetTypes()
        where type.Name.EndsWith("Commands")
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        let mark = method.GetCustomAttribute<CommandAttribute>()
        where mark != null
        select (mark.Name, new Command(mark.Access, method.CreateDelegate<Func<Call, Reply>>()))).ToDictionary();

    /// <summary>Looks in the classes whose names end in "Commands".</summary>
    public static Command? Find(string name) => All.GetValueOrDefault(name);
}
