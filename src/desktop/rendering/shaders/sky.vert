// One triangle that covers the view, on the far plane.
uniform vec4 axes[3];

out vec3 sight;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
    sight = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
}
