namespace Embertrail.Driver;

/// <summary>Identifies the driver's assembly.</summary>
public static class DriverAssembly;
