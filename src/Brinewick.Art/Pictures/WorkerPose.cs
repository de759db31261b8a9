namespace Brinewick.Art.Pictures;

/// <summary>
/// The upper-body poses of a worker's top: arms hanging (standing and walking), the two frames of handing a ticket
/// out of the booth window, the two frames of a costume's wave and the three frames of sweeping with the broom.
/// </summary>
internal enum WorkerPose { Idle, Sell0, Sell1, Wave0, Wave1, Sweep0, Sweep1, Sweep2 }
