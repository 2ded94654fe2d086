using System.Reflection;

namespace Frame;

/// <summary>Questions about the program itself.</summary>
public static class Utility
{
    /// <summary>Searches the loaded assemblies.</summary>
    public static class Assembly
    {
        /// <summary>Every concrete class that is a <paramref name="typeBase"/>, in the order of loading and declaration.</summary>
        public static List<Type> GetTypeChildens(Type typeBase) =>
        [
            .. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf)
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeBase)),
        ];

        static IEnumerable<Type> TypesOf(System.Reflection.Assembly assembly)
        {
            try
            {
                return assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partly)
            {
                return partly.Types.OfType<Type>();
            }
        }
    }
}
