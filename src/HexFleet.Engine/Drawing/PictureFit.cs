namespace HexFleet.Engine;

public enum PictureFit
{
    /// <summary>Whole and undistorted, centred in its area.</summary>
    Contain,

    /// <summary>Undistorted, cropped to fill its area.</summary>
    Cover,
    Stretch,
}
