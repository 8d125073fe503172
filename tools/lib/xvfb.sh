# Sourced by the tools that need a screen of their own.
# start_xvfb FIRST: starts Xvfb on display FIRST or the next free one after it, waits until it
# listens, and sets display, xvfb_pid and DISPLAY (the caller stops xvfb_pid when done).
# A display is taken while its socket exists or the process named in its lock file runs (Xvfb
# clears a stale lock itself).
start_xvfb() {
    display="$1"
    while [[ -e "/tmp/.X11-unix/X$display" ]] \
        || { [[ -e "/tmp/.X$display-lock" ]] && kill -0 "$(tr -d ' ' <"/tmp/.X$display-lock")" 2>/dev/null; }; do
        display=$((display + 1))
    done
    Xvfb ":$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb_pid=$!
    export DISPLAY=":$display"
    for _ in $(seq 50); do
        [[ -e "/tmp/.X11-unix/X$display" ]] && break
        sleep 0.1
    done
}
