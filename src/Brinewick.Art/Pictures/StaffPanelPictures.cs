namespace Brinewick.Art.Pictures;

/// <summary>
/// The staff's screens: hiring cards and the hiring board, the staff room's seats, the job panels' position tiles,
/// the hospital and the vacation; README.md lists every name with its size and place.
/// </summary>
internal static class StaffPanelPictures
{
    public static void Register(PictureRegistry r)
    {
        StaffBadgePictures.Register(r);
        StaffCardPictures.Register(r);
        StaffHiringPictures.Register(r);
        StaffRoomPictures.Register(r);
        StaffJobPictures.Register(r);
        HospitalPictures.Register(r);
        VacationPictures.Register(r);
    }
}
