using System.Runtime.CompilerServices;

namespace Zelvan.TestKit;

/// <summary>Compiled into every test project, so that the record is taken before its first test runs.</summary>
internal static class RecordStaticState
{
    [ModuleInitializer]
    internal static void Run() => StaticState.Record(typeof(RecordStaticState).Assembly);
}
