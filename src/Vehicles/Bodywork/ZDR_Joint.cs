namespace ZDRGame.Vehicles.Bodywork;

/// <summary>A record of a joint and of where its object sat, from which both can be put back.</summary>
public sealed class ZDR_Joint
{
    public Vector3 anchor, axis, secondaryAxis;
    public RigidBody? connectedBody;
    public float connectedMassScale;

    /// <summary>In degrees.</summary>
    public float lowAngularXLimit, highAngularXLimit, angularYLimit, angularZLimit;

    /// <summary>In metres.</summary>
    public float linearLimit;

    public JointMotion jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ, jointMotionX, jointMotionY, jointMotionZ;
    public Vector3 orgLocalPosition;
    public Quaternion orgLocalRotation = Quaternion.Identity;
    public Transform? orgParent;

    public static void LockPart(Joint joint) => joint.SetAllMotions(JointMotion.Locked);

    public void GetProperties(Joint joint)
    {
        (connectedBody, connectedMassScale) = (joint.ConnectedBody, joint.ConnectedMassScale);
        (anchor, axis, secondaryAxis) = (joint.Anchor, joint.Axis, joint.SecondaryAxis);
        (jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ) = (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ);
        (jointMotionX, jointMotionY, jointMotionZ) = (joint.MotionX, joint.MotionY, joint.MotionZ);
        (linearLimit, lowAngularXLimit, highAngularXLimit) = (joint.LinearLimit, joint.LowAngularXLimit, joint.HighAngularXLimit);
        (angularYLimit, angularZLimit) = (joint.AngularYLimit, joint.AngularZLimit);
        (orgLocalPosition, orgLocalRotation, orgParent) = (joint.Transform.LocalPosition, joint.Transform.LocalRotation, joint.Transform.Parent);
    }

    public void SetProperties(Joint targetJoint)
    {
        var joint = targetJoint;
        joint.Transform.SetParent(orgParent);
        joint.Transform.SetLocalPose(orgLocalPosition, orgLocalRotation);
        (joint.ConnectedBody, joint.ConnectedMassScale) = (connectedBody, connectedMassScale);
        (joint.Anchor, joint.Axis, joint.SecondaryAxis) = (anchor, axis, secondaryAxis);
        Loosen(joint);
        (joint.LinearLimit, joint.LowAngularXLimit, joint.HighAngularXLimit) = (linearLimit, lowAngularXLimit, highAngularXLimit);
        (joint.AngularYLimit, joint.AngularZLimit) = (angularYLimit, angularZLimit);
    }

    /// <summary>Gives a joint the recorded motions.</summary>
    public void Loosen(Joint joint)
    {
        Seat(joint);
        (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ) = (jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ);
        (joint.MotionX, joint.MotionY, joint.MotionZ) = (jointMotionX, jointMotionY, jointMotionZ);
    }

    /// <summary>
    /// Makes the recorded place the joint's rest. Left to itself a joint rests wherever it finds its body at the next step, by when
    /// a moving car has gone on without it.
    /// </summary>
    public void Seat(Joint joint)
    {
        if (connectedBody is null || orgParent is null)
            return;

        var (car, pivot) = (connectedBody.Transform, orgParent.TransformPoint(orgLocalPosition + orgLocalRotation.Rotate(anchor)));
        joint.ConnectedAnchor = car.InverseTransformPoint(pivot);
        joint.RestRotation = Quaternion.Conjugate(car.Rotation) * orgParent.Rotation * orgLocalRotation;
    }
}
