using System.Reflection;

namespace Nimbo;

/// <summary>The framework's assembly, for the start-up code that searches it for marked methods.</summary>
public static class NimboAssembly
{
    public static Assembly Value => typeof(NimboAssembly).Assembly;
}
