namespace Tavrin.Game.Driving.CarKit;

/// <summary>Which wheels of a kit car the engine turns.</summary>
public enum driveType { frontWheelDrive, rearWheelDrive, allWheelDrive }
