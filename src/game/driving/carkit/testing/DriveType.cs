namespace Tavrin.Game.Driving.CarKit;

/// <summary>Which wheels a <see cref="WheelDrive"/> turns.</summary>
public enum DriveType { RearWheelDrive, FrontWheelDrive, AllWheelDrive }
