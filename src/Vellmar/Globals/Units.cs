namespace Vellmar;

// The settings are saved by number, so the order of these must not change.

public enum DistanceUnit { Parsecs, LightYears }

public enum TemperatureUnit { Kelvin, Celsius, Fahrenheit }

public enum LengthSystem { Kilometres, Miles }

/// <summary>Which systems of the sector view carry their name. Proper names are those that are no catalogue designation.</summary>
public enum StarNames { None, Proper, All }
