# Shared by run.sh and test.sh: makes sure the Debian packages in the array "packages" are
# installed. As root it installs what is missing; otherwise it prints the exact install line and
# fails. On a system without dpkg it trusts the user to have them.
#   ensure_packages NAME-OF-CALLING-SCRIPT
ensure_packages() {
  local caller=$1
  if ! command -v dpkg >/dev/null 2>&1; then
    echo "$caller: not a Debian system; make sure these are installed: ${packages[*]}"
    return 0
  fi
  local missing=()
  for p in "${packages[@]}"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  if [ "$(id -u)" -ne 0 ]; then
    echo "$caller: missing Debian packages; install them with:"
    echo "  sudo apt-get install -y ${missing[*]}"
    return 1
  fi
  echo "$caller: installing ${missing[*]}"
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq && apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null
}
