namespace Embertrail.Engine;

/// <summary>Identifies the engine's assembly.</summary>
public static class EngineAssembly;
