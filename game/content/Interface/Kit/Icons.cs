/*
 * Asks for one picture per drawing and keeps it in a static property, so that all layouts share
 * the same instance. The initializers run once, in the order written, and each passes its
 * file-style name through Named to IconPicture.Named. Kit.Icon then wraps a picture in a new Image
 * with its own size and tint, which lets one drawing appear in many places and colours.
 */
using Game.Data;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>
/// The drawings in <c>assets/Icons</c> that layouts name. A mark is plain white, to be tinted where it is shown.
/// </summary>
public static class Icons
{
    /// <summary>
    /// If one of these lookups throws, the whole class fails to initialize and no property here can
    /// be read, so a wrong name may break more than its own icon.
    /// </summary>
    public static SvgPicture Bin { get; } = Named("bin");

    public static SvgPicture Blueprint { get; } = Named("blueprint");

    public static SvgPicture Carriage { get; } = Named("carriage");

    public static SvgPicture Clock { get; } = Named("clock");

    public static SvgPicture Cloud { get; } = Named("cloud");

    public static SvgPicture Collection { get; } = Named("collection");

    public static SvgPicture Destinations { get; } = Named("destinations");

    /// <summary>
    /// The string, not the property's name, selects the drawing: words are lower case and joined by
    /// hyphens, and renaming the property leaves the lookup as it was.
    /// </summary>
    public static SvgPicture DoubleIncome { get; } = Named("double-income");

    public static SvgPicture Energy { get; } = Named("energy");

    public static SvgPicture Gems { get; } = Named("gems");

    public static SvgPicture Gift { get; } = Named("gift");

    public static SvgPicture Hammer { get; } = Named("hammer");

    public static SvgPicture Hand { get; } = Named("hand");

    public static SvgPicture Heart { get; } = Named("heart");

    public static SvgPicture Hourglass { get; } = Named("hourglass");

    public static SvgPicture Key { get; } = Named("key");

    public static SvgPicture Language { get; } = Named("language");

    public static SvgPicture Lock { get; } = Named("lock");

    public static SvgPicture Managers { get; } = Named("managers");

    /// <summary>
    /// Kit.Badge falls back to this at size 14 when it gets no count.
    /// </summary>
    public static SvgPicture MarkAlert { get; } = Named("mark-alert");

    public static SvgPicture MarkArrow { get; } = Named("mark-arrow");

    public static SvgPicture MarkCheck { get; } = Named("mark-check");

    public static SvgPicture MarkClose { get; } = Named("mark-close");

    public static SvgPicture MarkNext { get; } = Named("mark-next");

    public static SvgPicture MarkPlus { get; } = Named("mark-plus");

    /// <summary>
    /// Kit.Shining turns it once in 24 seconds, behind the picture.
    /// </summary>
    public static SvgPicture MarkRays { get; } = Named("mark-rays");

    /// <summary>
    /// Kit.Spinner turns it once a second.
    /// </summary>
    public static SvgPicture MarkSpinner { get; } = Named("mark-spinner");

    public static SvgPicture Medal { get; } = Named("medal");

    public static SvgPicture Missions { get; } = Named("missions");

    public static SvgPicture Money { get; } = Named("money");

    public static SvgPicture Moon { get; } = Named("moon");

    public static SvgPicture Music { get; } = Named("music");

    public static SvgPicture NoAds { get; } = Named("no-ads");

    public static SvgPicture Platform { get; } = Named("platform");

    public static SvgPicture Prestige { get; } = Named("prestige");

    public static SvgPicture Profit { get; } = Named("profit");

    public static SvgPicture Seat { get; } = Named("seat");

    public static SvgPicture Settings { get; } = Named("settings");

    public static SvgPicture Sound { get; } = Named("sound");

    public static SvgPicture Speed { get; } = Named("speed");

    public static SvgPicture Star { get; } = Named("star");

    public static SvgPicture Stationmaster { get; } = Named("stationmaster");

    public static SvgPicture Store { get; } = Named("store");

    public static SvgPicture Technology { get; } = Named("technology");

    public static SvgPicture Ticket { get; } = Named("ticket");

    public static SvgPicture Timetable { get; } = Named("timetable");

    public static SvgPicture Train { get; } = Named("train");

    public static SvgPicture Upgrade { get; } = Named("upgrade");

    /// <summary>
    /// Kit.AdButton puts this on its watch button and Gift on its free one, and its state shows one
    /// of the two.
    /// </summary>
    public static SvgPicture Video { get; } = Named("video");

    public static SvgPicture Visitors { get; } = Named("visitors");

    public static SvgPicture Water { get; } = Named("water");

    public static SvgPicture Wheel { get; } = Named("wheel");

    /// <summary>
    /// Also open to callers that have only a name at run time; the result is not stored here.
    /// </summary>
    public static SvgPicture Named(string name) => IconPicture.Named(name);
}
