/*
 * Lets the trailer free its joint and later couple again under the same limits. The trailer calls
 * Get once, on its first run, then Set at each coupling and Reset at each release.
 */
namespace ZDRGame.Vehicles.Trailer;

public sealed partial class TruckTrailer
{
    /// <summary>The motions that a joint was made with, kept while the joint is let go.</summary>
    public sealed class JointRestrictions
    {
        public JointMotion angularMotionX, angularMotionY, angularMotionZ, motionX, motionY, motionZ;

        /// <summary>
        /// Must come before the first Reset: read afterwards, all six would be Free, and Set would
        /// no longer hold the trailer.
        /// </summary>
        public void Get(Joint configurableJoint)
        {
            var joint = configurableJoint;
            (angularMotionX, angularMotionY, angularMotionZ) = (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ);
            (motionX, motionY, motionZ) = (joint.MotionX, joint.MotionY, joint.MotionZ);
        }

        public void Set(Joint configurableJoint)
        {
            var joint = configurableJoint;
            (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ) = (angularMotionX, angularMotionY, angularMotionZ);
            (joint.MotionX, joint.MotionY, joint.MotionZ) = (motionX, motionY, motionZ);
        }

        public void Reset(Joint configurableJoint) => configurableJoint.SetAllMotions(JointMotion.Free);
    }
}
